/*
 * Keeps the rows of the chosen ability in step with its stats. OnChangeAbility moves the Changed
 * subscription to the new stats and fills the list; later changes fill it again and also raise
 * _statsUpdated, which the first filling does not.
 */
using Game.AbilitySys;
using Game.Utils;

namespace Game.Meta.Ability.UI;

/// <summary>Lists what an ability's upgrade levels bring, marking those already reached.</summary>
[DisableInitialize]
public sealed class StatsList : VexBehaviour, ILocalVisualListener
{
    [Designer] private readonly Signal _statsUpdated = new();
    [Designer] private readonly StatVisual _statVisualPrefab = null!;
    [Inject] private readonly AbilityStatsSystem _abilityStatsSystem = null!;
    private Stats? _stats;

    protected override bool ListensWhileHidden => true;

    public void OnChangeAbility(AbilityScriptable ability)
    {
        // The window repeats this call when the stats change, which OnStatsChanged already
        // handles.
        if (_stats?.Ability == ability)
            return;

        StopFollowing();
        if (!_abilityStatsSystem.TryGetStat(ability, out _stats))
            return;

        _stats.Changed += OnStatsChanged;
        Fill(_stats);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Also clears _stats, so that choosing the same ability after reopening is not skipped and
        // fills the rows.
        StopFollowing();
    }

    private void StopFollowing()
    {
        _stats?.Changed -= OnStatsChanged;
        _stats = null;
    }

    private void OnStatsChanged(Stats stats)
    {
        Fill(stats);
        _statsUpdated.Invoke();
    }

    private void Fill(Stats stats)
    {
        Transform.DestroyAllChildren();
        foreach (var entry in stats.Ability.Levels)
        {
            if (entry is not { Hide: false, AbilityLevel: IDescriptionProvider effect })
                continue;

            var row = _statVisualPrefab.Instantiate(Transform);
            row.SetLevel(entry.Level + 1);
            row.SetDescription(effect.GetDescription(null));
            // Entry levels count from 0: at CurrentLevel 2, entries 0 to 2 are unlocked and shown
            // as 1 to 3.
            if (stats.CurrentLevel < entry.Level)
                row.Lock();
            else
                row.Unlock();
        }
    }
}
