namespace VexSystemUtils;

/// <summary>Raises a designer event with a stored float, at start and at every change.</summary>
public sealed class FloatStorageListenerVexEvent : FloatStorageListener
{
    [Designer] public VexEvent<float> OnValueChange { get; private set; } = new();

    protected override void OnValueChanged(DynamicArguments? args) => OnValueChange.Invoke(Storage.Value);
}
