using Game.AbilitySys;

namespace Game.Meta.Ability.UI;

/// <summary>Raises the shown ability by a level; paying is <see cref="AbilityUpgradeCost"/>'s business.</summary>
public sealed class AbilityLevelUpper : VexBehaviour, ILocalVisualListener
{
    [Inject] private readonly AbilityStatsSystem _abilityStatsSystem = null!;
    private AbilityScriptable? _ability;

    public void OnChangeAbility(AbilityScriptable ability) => _ability = ability;

    public void LevelUp()
    {
        if (_ability is not null && _abilityStatsSystem.TryGetStat(_ability, out var stats))
            stats.LevelUp();
    }
}
