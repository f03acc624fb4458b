/*
 * Fills and opens the item window for one piece of equipment. A selection and an upgrade take the
 * same path into Show, which redraws the whole window from the item instead of working out what
 * changed. A provider without an item leaves the window as it was, neither opened nor cleared.
 * Show can also be called directly by code that already holds an item.
 */
using Game.Meta.SlotSys;
using Game.Utils;

namespace Game.Meta.ClothSys.UI;

/// <summary>Opens on the selected item and shows its picture, its rarity and the level of its slot.</summary>
[DisableInitialize]
public sealed class ClothWindow : VexBehaviour, IClothVisualListener
{
    [Designer] private readonly VexEvent<ClothScriptable> _onClothShow = new();
    [Designer] private readonly VexEvent<Cloth> _onClothItemShow = new();
    [Designer] private readonly Image _iconImage = null!;
    [Designer] private readonly Image _rarityImage = null!;
    [Designer] private readonly TextFormater _rarityText = null!;
    [Designer] private readonly TextFormater _levelText = null!;
    [Inject] private readonly SlotStatsSystem _slotStatsSystem = null!;

    public Cloth? CurrentCloth { get; private set; }

    protected override bool ListensWhileHidden => true;

    public void OnClothSelected(IVisualClothProvider provider)
    {
        if (provider.Cloth is { } cloth)
            Show(cloth);
    }

    public void OnClothUpgraded(IVisualClothProvider provider) => OnClothSelected(provider);

    public void Show(Cloth cloth)
    {
        // Set before the window opens and before the two events are raised, so that code running
        // from them already finds the new item here.
        CurrentCloth = cloth;
        Require<BetterWindow>().Open();
        _iconImage.Sprite = cloth.Icon;

        var rarityLabel = _rarityText.Require<Label>();
        rarityLabel.Style = cloth.Rarity.RareFont;
        rarityLabel.Color = cloth.Rarity.Color;
        _rarityText.UpdateText(cloth.Rarity.Name);

        _onClothShow.Invoke(cloth.Scriptable);
        _levelText.UpdateText(_slotStatsSystem.StatsFor(cloth).Level);
        _rarityImage.Sprite = cloth.Rarity.BigBackground;
        _onClothItemShow.Invoke(cloth);
    }
}
