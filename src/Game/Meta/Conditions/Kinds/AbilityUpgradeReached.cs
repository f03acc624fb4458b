using Game.AbilitySys;
using Game.Meta.Ability;

namespace Game.BetterConditions;

/// <summary>Met when any one ability has been upgraded so many times. Screens show an ability's level as one more.</summary>
public sealed class AbilityUpgradeReached : AmountCondition, IAbilityStatsSystemListener
{
    [Designer] private int _targetLevel;
    [Inject] private readonly AbilityStatsSystem _abilityStatsSystem = null!;

    public override float Need => _targetLevel;

    protected override int Reached => _abilityStatsSystem.Stats.Values.Max(stats => (int?)stats.CurrentLevel) ?? 0;

    public override void Initialize() => VexEventSystem.Instance.GetVexAction<IAbilityStatsSystemListener>().RegistryListener(this);

    public override void Dispose() => VexEventSystem.Instance.GetVexAction<IAbilityStatsSystemListener>().RemoveListener(this);

    public void OnAbilityStatsChanged(AbilityScriptable abilityScriptable, Stats stats) => Report();
}
