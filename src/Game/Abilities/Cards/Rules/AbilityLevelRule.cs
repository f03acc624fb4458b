/*
 * Pairs a rule naming an ability and a level with a controller that compares them with the
 * battle's state. AbilitySystem turns the asset into the held ability, and AbilityLevelSystem
 * gives that ability's level.
 */
using Game.AbilitySys;
using Game.RuleSys;

namespace Game.CardSys;

/// <summary>Passes once a held ability has reached an in-battle level.</summary>
[ReflectionClass("Rules")]
public sealed class AbilityLevelRule : IRule<AbilityLevelController>
{
    [Designer] public AbilityScriptable Ability { get; init; } = null!;

    [Designer] public int NeedLevel { get; init; }
}

/// <summary>Checks <see cref="AbilityLevelRule"/> whenever an ability's level changes.</summary>
public sealed class AbilityLevelController : BaseRuleController<AbilityLevelRule>, IAbilityLevelListener
{
    [Inject] private readonly AbilityLevelSystem _abilityLevelSystem = null!;
    [Inject] private readonly AbilitySystem _abilitySystem = null!;

    /// <summary>
    /// An ability that is not held fails before its level is asked for. With NeedLevel 3, level 2
    /// fails and levels 3 and 4 pass.
    /// </summary>
    public override bool Check(AbilityLevelRule rule) =>
        _abilitySystem.ActiveAbilities.TryGetValue(rule.Ability, out var ability)
        && _abilityLevelSystem.GetAbilityLevel(ability) >= rule.NeedLevel;

    public void OnAbilityLevelChanged(IAbility ability, int level) => StateChanged();
}
