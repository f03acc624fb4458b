namespace Game.RuleSys;

/// <summary>A rule with no data of its own, whose controller the designer picks.</summary>
[ReflectionClass("Rules")]
public sealed class EmptyRule : IRule
{
    [Designer] private readonly TypeContainer<IRuleController> _ruleType = null!;

    public Type ControllerType => _ruleType.Type!;
}
