namespace VexSystemUtils;

/// <summary>Raises a designer event with a stored integer, at start and at every change.</summary>
public sealed class IntStorageListenerVexEvent : IntStorageListener
{
    [Designer] public VexEvent<int> OnValueChange { get; private set; } = new();

    protected override void OnValueChanged(DynamicArguments? args) => OnValueChange.Invoke(Storage.Value);
}
