/*
 * Pairs a rule that only names an ability with a controller that looks the ability up among the
 * active ones. Abilities coming and going call StateChanged, which is how the cards using the rule
 * enter or leave the pool.
 */
using Game.AbilitySys;
using Game.RuleSys;

namespace Game.CardSys;

/// <summary>Passes while an ability is held.</summary>
[ReflectionClass("Rules")]
public sealed class AbilityExist : IRule<AbilityExistController>
{
    [Designer] private readonly AbilityScriptable _ability = null!;

    public AbilityScriptable AbilityScriptable => _ability;
}

/// <summary>Checks <see cref="AbilityExist"/> whenever the held abilities change.</summary>
public sealed class AbilityExistController : BaseRuleController<AbilityExist>, IAbilitySystemListener
{
    [Inject] private readonly RegisterExtension _register = null!;

    public override bool Check(AbilityExist rule) =>
        _register.AbilitySystem.ActiveAbilities.ContainsKey(rule.AbilityScriptable);

    /// <summary>
    /// The ability passed in is ignored, since Check reads ActiveAbilities itself; the result
    /// depends on what that holds when the check runs.
    /// </summary>
    public void OnAbilityRegisterStarted(IAbility ability) => StateChanged();

    public void OnAbilityUnregistered(IAbility ability) => StateChanged();
}
