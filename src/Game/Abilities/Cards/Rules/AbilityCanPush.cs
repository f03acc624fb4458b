using Game.AbilitySys;
using Game.RuleSys;

namespace Game.CardSys;

/// <summary>Passes while an ability is not held and there is room for it.</summary>
[ReflectionClass("Rules")]
public sealed class AbilityCanPush : IRule<AbilityCanPushController>
{
    [Designer] private readonly AbilityScriptable _ability = null!;

    public AbilityScriptable AbilityScriptable => _ability;
}

/// <summary>Checks <see cref="AbilityCanPush"/> whenever the held abilities change.</summary>
public sealed class AbilityCanPushController : BaseRuleController<AbilityCanPush>, IAbilitySystemListener
{
    [Inject] private readonly RegisterExtension _register = null!;

    public override bool Check(AbilityCanPush rule) => _register.AbilitySystem.Check(rule.AbilityScriptable);

    public void OnAbilityRegisterStarted(IAbility ability) => StateChanged();

    public void OnAbilityUnregistered(IAbility ability) => StateChanged();
}
