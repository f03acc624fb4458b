/*
 * Draws one item, or an empty place when Initialize is given null. Select hands the tile itself to
 * the callback from Initialize, so the receiver can read the item from Cloth.
 */
namespace Game.Meta.ClothSys.UI;

/// <summary>The tile of an item, or an empty place in the backpack.</summary>
public sealed class ClothVisual : Component, IVisualClothProvider
{
    [Designer] private readonly Image _iconImage = null!;
    [Designer] private readonly Image _categoryImage = null!;
    [Designer] private readonly Image _miniRarityImage = null!;
    [Designer] private readonly Image _categoryRarityImage = null!;
    [Designer] private readonly SceneObject _checkImage = null!;
    private Action<ClothVisual>? _onClick;

    public Cloth? Cloth { get; private set; }

    /// <param name="showCheck">Whether an item that has not been seen is marked as new.</param>
    public void Initialize(Cloth? cloth, Action<ClothVisual>? onClick, bool showCheck)
    {
        Cloth = cloth;
        _onClick = onClick;
        _iconImage.Owner.SetActive(cloth != null);
        _categoryRarityImage.Owner.SetActive(cloth != null);
        // The pattern fails for null as well, so an empty place is never marked as new.
        _checkImage.SetActive(showCheck && cloth is { Checked: false });
        // The button is optional, and it reacts only when there is both an item and a callback.
        Get<Button>()?.Interactable = cloth != null && onClick != null;
        if (cloth is null)
            return;

        _iconImage.Sprite = cloth.Icon;
        _miniRarityImage.Sprite = cloth.Rarity.MiniBackground;
        _categoryRarityImage.Sprite = cloth.Rarity.CategoryBackground;
        _categoryImage.Sprite = cloth.Scriptable.CharacterSlot.MiniIcon;
    }

    public void Select()
    {
        if (Cloth is null)
            return;

        // Nothing here hears that the item has been seen, so the tile removes its own mark.
        _checkImage.SetActive(false);
        _onClick?.Invoke(this);
    }
}
