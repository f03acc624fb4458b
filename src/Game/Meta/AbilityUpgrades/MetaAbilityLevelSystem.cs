/*
 * Follows each ability's record and activates the effects between the level last applied and the
 * current one, both at loading and after later changes.
 */
using Game.AbilitySys;

namespace Game.Meta.Ability;

/// <summary>Activates every upgrade effect whose level has been reached; made early, so that it hears the records load.</summary>
[AutoRegistry(-1)]
public sealed class MetaAbilityLevelSystem : VexSystemBase, IAbilityStatsSystemListener
{
    private readonly Dictionary<AbilityScriptable, int> _appliedLevels = [];

    public void OnAbilityStatsRegistered(AbilityScriptable abilityScriptable, Stats stats) =>
        ApplyUpTo(abilityScriptable, stats.CurrentLevel);

    public void OnAbilityStatsChanged(AbilityScriptable abilityScriptable, Stats stats) =>
        ApplyUpTo(abilityScriptable, stats.CurrentLevel);

    private static void Activate(IAbilityLevel effect)
    {
        Log.Debug($"Ability level activate {effect.GetType().Name}");
        Guard.Run(effect.Activate);
    }

    private void ApplyUpTo(AbilityScriptable ability, int level)
    {
        // Starts at -1 so that level 0 effects count as new.
        var applied = _appliedLevels.GetValueOrDefault(ability, -1);
        _appliedLevels[ability] = level;
        // TakeWhile stops at the first level too high, so Levels must ascend. With 1 applied and 3
        // reached, entries 0, 2, 3, 5 activate 2 and 3.
        foreach (var entry in ability.Levels.Where(entry => entry.Level > applied).TakeWhile(entry => entry.Level <= level))
            Activate(entry.AbilityLevel);
    }
}
