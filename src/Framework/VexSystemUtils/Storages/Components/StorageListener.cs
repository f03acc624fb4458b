namespace VexSystemUtils;

/// <summary>Follows one storage from initialisation to destruction.</summary>
public abstract class StorageListener<T> : StorageBehaviour<T>
{
    protected override void OnInitialize()
    {
        base.OnInitialize();
        Storage.ValueChanged += OnValueChanged;
    }

    protected override void OnStart() => OnValueChanged(null);

    protected override void OnDispose() => Storage.ValueChanged -= OnValueChanged;

    /// <summary>Called at every change, and once at start with no arguments.</summary>
    protected virtual void OnValueChanged(DynamicArguments? args)
    {
    }
}
