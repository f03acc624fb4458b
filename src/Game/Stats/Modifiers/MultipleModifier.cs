namespace Game.StatSys;

/// <summary>Adds a share of the base value to a parameter or to a group of them.</summary>
[ReflectionClass("Meta/Modifiers")]
public sealed class MultipleModifier(Parameter? target, float multiplier) : BaseParameterModifier, IChecked
{
    [Designer] private readonly Parameter? _target = target;
    [Designer] private readonly float _multiplier = multiplier;

    public MultipleModifier() : this(null, 0.01f)
    {
    }

    public override Parameter? Target => _target;

    public override void Modify(IParameter target, TargetParam targetParam, DynamicArguments? args) =>
        target.AddMultiplier(_multiplier, targetParam);

    void IChecked.Check(ContentCheck check) => CheckAim(check);
}
