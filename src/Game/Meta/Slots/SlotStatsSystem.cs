using Game.Battle;
using Game.Meta.ClothSys;
using Game.StatSys;

namespace Game.Meta.SlotSys;

/// <summary>Loads and saves the slots, and adds their levels' damage to the character's.</summary>
[AutoRegistry]
public sealed class SlotStatsSystem : VexSystemBase, IInitializable, IBaseStatsListener
{
    [Inject] private readonly SlotSettings _settings = null!;
    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Inject] private readonly ClothSystem _clothSystem = null!;
    private readonly Dictionary<CharacterSlot, Stats> _stats = [];

    public IReadOnlyDictionary<CharacterSlot, Stats> Stats => _stats;

    public static string KeyOf(CharacterSlot slot) => "SlotStats" + slot.GUID;

    /// <summary>The record of the slot that an item fits, whether or not the item is in it.</summary>
    public Stats StatsFor(Cloth cloth) => _stats[cloth.Scriptable.CharacterSlot];

    public void Initialize()
    {
        foreach (var slot in Content.LoadAll<CharacterSlot>())
        {
            if (!Prefs.TryGetRecord<Stats>(KeyOf(slot), out var stats))
                stats = new Stats { Level = _settings.StartLevel };
            else if (stats.Level is < 0 or > CharacterSlot.MostLevel || stats.Count < 0)
                SetAside(slot, stats);

            stats.Initialize(GetVexAction<ISlotSystemListener>(), slot, _clothSystem.Clothes);
            stats.StatsChanged += Save;
            _stats.Add(slot, stats);
        }
    }

    public void OnComputeBaseDamage(float baseDamage, ref float damage)
    {
        if (!_levelSystem.IsLevelCompleted(_settings.CompleteLevelForActivate))
            return;

        // A slot counts by its level, whether or not it holds an item.
        foreach (var stats in _stats.Values)
            damage += stats.GetDamage();
    }

    /// <summary>Keeps a copy of a record with impossible numbers, and plays on from the first level with what is sound in it.</summary>
    private void SetAside(CharacterSlot slot, Stats stats)
    {
        Prefs.BackUpUnreadable(KeyOf(slot), $"level {stats.Level} and {stats.Count} copies are not possible");
        if (stats.Level is < 0 or > CharacterSlot.MostLevel)
            stats.Level = _settings.StartLevel;
    }

    private static void Save(Stats stats)
    {
        Prefs.SetRecord(KeyOf(stats.Slot), stats);
        GetVexAction<ISlotSystemListener>(listener => listener.OnStatsChanged(stats));
    }
}
