namespace Game.StatSys;

/// <summary>A fractional stat, such as a time, a range or a chance.</summary>
[ReflectionClass("Parameters")]
public class FloatParameter : BaseParameter<float>
{
    [Designer] public float BaseValue { get; init; }

    protected override float GetBaseValue() => BaseValue;

    protected override float GetEndValue(float total, DynamicArguments? arguments) => total;
}
