/*
 * Maps each equipped item to its own running modifiers, cloned from the templates for its rarity.
 * Equip builds and initialises them, and UnEquip disposes them.
 */
using Game.Meta.SlotSys;

namespace Game.Meta.ClothSys;

/// <summary>Keeps the effects of every equipped item alive, and only of those.</summary>
[AutoRegistry(-1)]
public sealed class ClothModifiersSystem : VexSystemBase, ISlotSystemListener, IClothListener
{
    private readonly Dictionary<Cloth, List<IClothModifier>> _clothModifiers = [];

    public void Equip(Cloth cloth)
    {
        // Clears any earlier set first, so equipping twice cannot stack effects.
        // OnClothRarityChanged relies on this to swap in the new rarity's modifiers.
        UnEquip(cloth);
        var live = _clothModifiers[cloth] = [];
        foreach (var template in cloth.Scriptable.GetModifiers(cloth.Rarity))
        {
            var modifier = template.Clone();
            modifier.Initialize(cloth);
            live.Add(modifier);
        }
    }

    public void UnEquip(Cloth cloth)
    {
        if (!_clothModifiers.Remove(cloth, out var live))
            return;

        foreach (var modifier in live)
            modifier.Dispose();
    }

    public void OnClothRarityChanged(Cloth cloth)
    {
        if (_clothModifiers.ContainsKey(cloth))
            Equip(cloth);
    }
}
