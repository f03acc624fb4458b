using Game.Meta.ClothSys;

namespace Game.Meta.SlotSys;

/// <summary>Loads and saves the slots, and adds their levels' damage to the character's.</summary>
[AutoRegistry]
public sealed class SlotStatsSystem : VexSystemBase, IInitializable
{
    [Inject] private readonly SlotSettings _settings = null!;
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

            stats.Initialize(GetVexAction<ISlotSystemListener>(), slot, _clothSystem.Clothes);
            stats.StatsChanged += Save;
            _stats.Add(slot, stats);
        }
    }

    private static void Save(Stats stats)
    {
        Prefs.SetRecord(KeyOf(stats.Slot), stats);
        GetVexAction<ISlotSystemListener>(listener => listener.OnStatsChanged(stats));
    }
}
