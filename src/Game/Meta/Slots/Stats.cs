using Game.Meta.ClothSys;

namespace Game.Meta.SlotSys;

/// <summary>The saved state of one slot: its level, the copies held towards the next, and the item in it.</summary>
public sealed class Stats : IVisualClothProvider
{
    private const int OwnLevel = -1;

    private VexAction<ISlotSystemListener> _channel = null!;

    public event Action<Stats>? StatsChanged;

    public int Level { get; internal set; }

    public int Count { get; private set; }

    [NotSaved] public Cloth? Cloth { get; private set; }

    public CharacterSlot Slot { get; private set; } = null!;

    /// <summary>The money that the next level costs.</summary>
    public int NextPrice => CharacterSlot.GetPrice(Level + 1);

    /// <summary>The copies that the next level costs.</summary>
    public int NextCopies => CharacterSlot.GetPriceCopies(Level + 1);

    [Saved("clothGuid")] private string ClothGuid { get; set; } = "";

    public bool CanUpgrade(int money) => Count >= NextCopies && money >= NextPrice;

    public int GetDamage(int overrideLevel = OwnLevel) => CharacterSlot.GetDamage(overrideLevel == OwnLevel ? Level : overrideLevel);

    /// <summary>Adds copies, or takes them when the amount is negative.</summary>
    public void Add(int amount)
    {
        Count = Maths.AddCapped(Count, amount);
        StatsChanged?.Invoke(this);
    }

    public void LevelUp()
    {
        Level++;
        StatsChanged?.Invoke(this);
        _channel.Invoke(listener => listener.OnSlotUpgraded(this));
    }

    /// <summary>Puts an item in place of whatever the slot holds; null empties it.</summary>
    public void ChangeCloth(Cloth? cloth)
    {
        if (Cloth is { } old)
            _channel.Invoke(listener => listener.UnEquip(old));

        Hold(cloth);
        _channel.Invoke(listener => listener.SlotChanged(Slot, cloth));
        AnnounceEquipped();
        StatsChanged?.Invoke(this);
    }

    internal void Initialize(VexAction<ISlotSystemListener> channel, CharacterSlot slot, IEnumerable<Cloth> owned)
    {
        Count = Math.Max(Count, 0);
        _channel = channel;
        Slot = slot;
        Hold(owned.FirstOrDefault(cloth => cloth.GUID == ClothGuid));
        AnnounceEquipped();
    }

    private void Hold(Cloth? cloth)
    {
        Cloth = cloth;
        ClothGuid = cloth?.GUID ?? "";
    }

    private void AnnounceEquipped()
    {
        if (Cloth is { } cloth)
            _channel.Invoke(listener => listener.Equip(cloth));
    }
}
