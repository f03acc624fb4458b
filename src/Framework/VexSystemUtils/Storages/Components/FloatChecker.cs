namespace VexSystemUtils;

/// <summary>Tells designer calls whether a float has reached a target.</summary>
public sealed class FloatChecker : Component
{
    [Designer] private readonly ValueProvider<float> _targetValue = new();

    [Designer] public Signal<bool> OnStateChanged { get; private set; } = new();

    public void CheckMoreOrEqual(float value) => OnStateChanged.Invoke(value >= _targetValue.GetValue());
}
