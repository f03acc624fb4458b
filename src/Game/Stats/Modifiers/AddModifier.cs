namespace Game.StatSys;

/// <summary>Adds a flat amount to a parameter or to a group of them.</summary>
[ReflectionClass("Meta/Modifiers")]
public sealed class AddModifier(Parameter? target, float add) : BaseParameterModifier, IChecked
{
    [Designer] private readonly Parameter? _target = target;
    [Designer] private readonly float _add = add;

    public AddModifier() : this(null, 1)
    {
    }

    public override Parameter? Target => _target;

    public override void Modify(IParameter target, TargetParam targetParam, DynamicArguments? args) =>
        target.AddAdd(_add, targetParam);

    void IChecked.Check(ContentCheck check) => CheckAim(check);
}
