namespace Game.Utils;

/// <summary>Raises a signal with a stored integer at the start and whenever it changes.</summary>
public sealed class IntStorageListenerUEvent : IntStorageListener
{
    [Designer] public Signal<int> OnValueChange { get; private set; } = new();

    protected override void OnValueChanged(DynamicArguments? args)
    {
        base.OnValueChanged(args);
        OnValueChange.Invoke(Storage.Value);
    }
}
