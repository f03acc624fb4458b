/*
 * Keeps the ability last passed to SelectAbility, and on Cheat adds the configured number of books
 * to that ability's upgrade record.
 */
using Game.AbilitySys;

namespace Game.Meta.Ability;

/// <summary>A developer's button that hands out books of the chosen ability.</summary>
public sealed class AbilityBookCheat : VexBehaviour
{
    [Designer] private readonly int _books = 50;
    [Inject] private readonly AbilityStatsSystem _abilityStatsSystem = null!;
    private AbilityScriptable? _ability;

    public void SelectAbility(AbilityScriptable ability) => _ability = ability;

    public void Cheat()
    {
        // Nothing happens before a selection, or for an ability without a record.
        if (_ability is not null && _abilityStatsSystem.TryGetStat(_ability, out var stats))
            stats.AddBooks(_books);
    }
}
