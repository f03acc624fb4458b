using Game.Meta.ClothSys;

namespace Game.Meta.SlotSys;

/// <summary>Hears what happens to the character's slots.</summary>
[Listener]
public interface ISlotSystemListener
{
    /// <summary>Also raised at start-up, for each item that was left in a slot.</summary>
    void Equip(Cloth cloth)
    {
    }

    void UnEquip(Cloth cloth)
    {
    }

    void SlotChanged(CharacterSlot slot, Cloth? cloth)
    {
    }

    /// <summary>A slot's level, copies or item changed, and the change is saved.</summary>
    void OnStatsChanged(Stats stats)
    {
    }

    void OnSlotUpgraded(Stats stats)
    {
    }
}
