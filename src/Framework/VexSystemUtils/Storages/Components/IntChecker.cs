namespace VexSystemUtils;

/// <summary>Tells designer calls whether an integer has reached a target.</summary>
public sealed class IntChecker : Component
{
    [Designer] private readonly ValueProvider<int> _targetValue = new();

    [Designer] public Signal<bool> OnStateChanged { get; private set; } = new();

    public void CheckMoreOrEqual(int value) => OnStateChanged.Invoke(value >= _targetValue.GetValue());
}
