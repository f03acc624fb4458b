/*
 * Mirrors one slot's record on screen and offers its item for selection. OnInitialize looks the
 * record up, subscribes to its StatsChanged event and draws once; from then on each change of
 * level, copies or item redraws the whole tile. The record has to exist in SlotStatsSystem by
 * then, or the lookup throws.
 */
using Game.Meta.ClothSys;

namespace Game.Meta.SlotSys.UI;

/// <summary>The tile of a slot: its level, and the item in it or its silhouette.</summary>
public sealed class CharacterSlotVisual : VexBehaviour, IVisualClothProvider
{
    [Designer] private readonly CharacterSlot _characterSlot = null!;
    [Designer] private readonly Image _iconImage = null!;
    [Designer] private readonly Image _clothIconImage = null!;
    [Designer] private readonly Image _rarityImage = null!;
    [Designer] private readonly Image _levelRarityImage = null!;
    [Designer] private readonly Label _levelText = null!;
    [Designer] private readonly LabelStyle _defaultFont = LabelStyle.Plain;
    [Inject] private readonly SlotStatsSystem _slotStatsSystem = null!;
    private Sprite? _defaultBackground;
    private Sprite? _defaultLevelBackground;
    private Stats _stats = null!;

    public Cloth? Cloth { get; private set; }

    public void Select()
    {
        // An empty slot announces nothing. Otherwise listeners get this tile as the provider and
        // read the item from its Cloth property.
        if (Cloth != null)
            VexEventSystem.Instance.GetVexAction<IClothVisualListener>(listener => listener.OnClothSelected(this));
    }

    protected override void OnInitialize()
    {
        _iconImage.Sprite = _characterSlot.Icon;
        // The backgrounds set in the scene are remembered before the first Show can replace them,
        // since an emptied slot has to return to them.
        _defaultBackground = _rarityImage.Sprite;
        _defaultLevelBackground = _levelRarityImage.Sprite;
        _stats = _slotStatsSystem.Stats[_characterSlot];
        _stats.StatsChanged += Show;
        Show(_stats);
    }

    protected override void OnDispose() => _stats.StatsChanged -= Show;

    private void Show(Stats stats)
    {
        Cloth = stats.Cloth;
        // The level belongs to the slot, so it is shown even when the slot is empty; only the font
        // and backgrounds follow the item's rarity.
        _levelText.SetNumber(stats.Level);
        _levelText.Style = Cloth?.Rarity.RareFont ?? _defaultFont;
        _iconImage.Owner.SetActive(Cloth is null);
        _clothIconImage.Owner.SetActive(Cloth != null);
        _clothIconImage.Sprite = Cloth?.Icon;
        _rarityImage.Sprite = Cloth?.Rarity.SlotBackground ?? _defaultBackground;
        _levelRarityImage.Sprite = Cloth?.Rarity.LevelBackground ?? _defaultLevelBackground;
        Get<Button>()?.Interactable = Cloth != null;
    }
}
