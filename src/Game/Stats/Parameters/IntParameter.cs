namespace Game.StatSys;

/// <summary>A whole-number stat, such as a count of shots; a half rounds to the even neighbour.</summary>
[ReflectionClass("Parameters")]
public sealed class IntParameter : BaseParameter<int>
{
    [Designer] public int BaseValue { get; init; }

    protected override float GetBaseValue() => BaseValue;

    protected override int GetEndValue(float total, DynamicArguments? arguments) => (int)Math.Round(total, MidpointRounding.ToEven);
}
