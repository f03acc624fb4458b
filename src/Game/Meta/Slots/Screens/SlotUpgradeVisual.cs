/*
 * Follows the record of the selected item's slot and shows its next price only while an item sits
 * there. Selections and record changes go through Refresh, which also shows or hides the panel;
 * money changes only update the numbers. Upgrade pays with money and copies and then raises the
 * level, and each change to the record comes back through OnStatsChanged.
 */
using Game.Meta.ClothSys;
using Game.StatSys;
using Game.Utils;

namespace Game.Meta.SlotSys.UI;

/// <summary>Shows, for an item that sits in its slot, what the slot's next level costs, and buys it.</summary>
[DisableInitialize]
public sealed class SlotUpgradeVisual : VexBehaviour, IClothVisualListener, ISlotSystemListener
{
    [Designer] private readonly TextFormater _priceText = null!;
    [Designer] private readonly TextFormater _copiesText = null!;
    [Designer] private readonly Image _slotImage = null!;
    [Designer] private readonly Button _upgradeButton = null!;
    [Inject] private readonly SlotStatsSystem _slotStatsSystem = null!;
    [Inject] private readonly CharacterStatsSettings _characterStatsSettings = null!;
    private Storage<int> _money = null!;
    private Stats? _current;

    /// <summary>
    /// Refresh can deactivate this object itself, so it must go on listening while hidden to be
    /// shown again by a later selection.
    /// </summary>
    protected override bool ListensWhileHidden => true;

    public void OnClothSelected(IVisualClothProvider provider)
    {
        if (provider.Cloth is not { } cloth)
            return;

        _current = _slotStatsSystem.StatsFor(cloth);
        _slotImage.Sprite = _current.Slot.MiniIcon;
        // Selecting an item that fits the slot but isn't in it hides the panel, though the record
        // is still followed, so equipping the item brings it up.
        Refresh(isShown: _current.Cloth == cloth);
    }

    public void OnStatsChanged(Stats stats)
    {
        if (stats == _current)
            Refresh(isShown: stats.Cloth != null);
    }

    public void Upgrade()
    {
        if (_current is not { Cloth: not null } stats || !stats.CanUpgrade(_money.Value))
            return;

        // Both costs are worked out from Level + 1, so they must be paid before LevelUp. From
        // level 1 the price is 105 money and 2 copies; after the level rises the same properties
        // give 111 and 3.
        _money.Remove(stats.NextPrice);
        stats.Add(-stats.NextCopies);
        stats.LevelUp();
        VexEventSystem.Instance.GetVexAction<IClothVisualListener>(listener => listener.OnClothUpgraded(stats));
    }

    protected override void OnInitialize()
    {
        _money = _characterStatsSettings.MoneyStorageKey.GetStorage<int>();
        _money.ValueChanged += OnMoneyChanged;
    }

    protected override void OnDispose() => _money.ValueChanged -= OnMoneyChanged;

    private void OnMoneyChanged(DynamicArguments args) => UpdatePrices();

    private void Refresh(bool isShown)
    {
        Owner.SetActive(isShown);
        _upgradeButton.SetActive(isShown);
        UpdatePrices();
    }

    private void UpdatePrices()
    {
        // The money can change before any item has been selected.
        if (_current is null)
            return;

        _copiesText.UpdateText(_current.Count, _current.NextCopies);
        _priceText.UpdateText(_money.Value, _current.NextPrice);
        _upgradeButton.Interactable = _current.CanUpgrade(_money.Value);
    }
}
