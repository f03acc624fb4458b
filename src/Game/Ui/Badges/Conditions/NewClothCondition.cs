/*
 * Searches the owned items for one whose Checked flag is unset, and searches again when an item is
 * added or checked.
 */
using Game.Meta.ClothSys;

namespace Game.Ui.Badges;

/// <summary>Lit while the player owns an item that they have not seen.</summary>
public sealed class NewClothCondition : ListeningCondition, IClothSystemListener, IClothCheckListener
{
    [Inject] private readonly ClothSystem _clothSystem = null!;

    public void ClothAdded(Cloth cloth, DynamicArguments? args) => Check();

    public void OnClothChecked(Cloth cloth) => Check();

    protected override void Subscribe()
    {
        Join<IClothSystemListener>(this);
        Join<IClothCheckListener>(this);
    }

    /// <summary>
    /// With no items at all, Any gives false and the badge stays unlit.
    /// </summary>
    protected override bool IsLit() => _clothSystem.Clothes.Any(cloth => !cloth.Checked);
}
