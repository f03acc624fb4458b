/*
 * At start-up, gives every ability asset a record, read from Prefs or newly made, and announces
 * it. From then on a record's Changed event leads to Save, which stores it and passes the news to
 * the same listeners.
 */
using System.Diagnostics.CodeAnalysis;
using Game.AbilitySys;

namespace Game.Meta.Ability;

/// <summary>Loads, saves and announces the upgrade record of every ability.</summary>
[AutoRegistry]
public sealed class AbilityStatsSystem : VexSystemBase, IInitializable
{
    private readonly OrderedDictionary<AbilityScriptable, Stats> _stats = [];
    private VexAction<IAbilityStatsSystemListener> _listeners = null!;

    public IReadOnlyDictionary<AbilityScriptable, Stats> Stats => _stats;

    /// <summary>
    /// Saved records are found by this key alone, so altering the prefix or an ability's GUID loses
    /// touch with its stored progress.
    /// </summary>
    public static string KeyOf(AbilityScriptable ability) => "AbilityStat" + ability.GUID;

    public void Initialize()
    {
        _listeners = GetVexAction<IAbilityStatsSystemListener>();
        foreach (var ability in Content.LoadAll<AbilityScriptable>())
            Register(ability);
    }

    public bool TryGetStat(AbilityScriptable scriptable, [NotNullWhen(true)] out Stats? stats) =>
        _stats.TryGetValue(scriptable, out stats);

    private void Register(AbilityScriptable ability)
    {
        var stats = Prefs.TryGetRecord<Stats>(KeyOf(ability), out var saved) ? saved : Ability.Stats.NewFor(ability);
        stats.Attach(ability, _listeners);
        // Added before the announcement, so a listener can already look the record up.
        _stats.Add(ability, stats);
        _listeners.Invoke(listener => listener.OnAbilityStatsRegistered(ability, stats));
        stats.Changed += Save;
    }

    private void Save(Stats stats)
    {
        // Stored first, so listeners hear only of changes already written.
        Prefs.SetRecord(KeyOf(stats.Ability), stats);
        _listeners.Invoke(listener => listener.OnAbilityStatsChanged(stats.Ability, stats));
    }
}
