using Game.AbilitySys;

namespace Game.Meta.Ability;

/// <summary>Hears what happens to the abilities' upgrade records.</summary>
[Listener]
public interface IAbilityStatsSystemListener
{
    /// <summary>A record was made or loaded; only at start-up.</summary>
    void OnAbilityStatsRegistered(AbilityScriptable abilityScriptable, Stats stats) { }

    /// <summary>A record's level or books changed, and it has been saved.</summary>
    void OnAbilityStatsChanged(AbilityScriptable abilityScriptable, Stats stats) { }

    void OnAbilityUpgraded(AbilityScriptable abilityScriptable, Stats stats) { }
}
