/*
 * Keeps the last selected item and whether its slot holds it, and sets the button's caption,
 * picture and state events from that. A selection or a change in the item's slot leads to Refresh,
 * which alone updates _isEquipped. Equip changes the slot's record and relies on the resulting
 * SlotChanged call to bring the button up to date.
 */
using Game.Meta.ClothSys;

namespace Game.Meta.SlotSys.UI;

/// <summary>Puts the selected item on, takes it off, or swaps it for the one in its slot.</summary>
[DisableInitialize]
public sealed class EquipButton : VexBehaviour, IClothVisualListener, ISlotSystemListener
{
    [Designer] private readonly string _equipText = "";
    [Designer] private readonly string _unequipText = "";
    [Designer] private readonly string _swapText = "";
    [Designer] private readonly Sprite _equipSprite = null!;
    [Designer] private readonly Sprite _unequipSprite = null!;
    [Designer] private readonly Signal _equipState = new();
    [Designer] private readonly Signal _unequipState = new();
    [Designer] private readonly VexEvent<int> _dEquipState = new();
    [Designer] private readonly VexEvent<int> _dUnequipState = new();

    // Unlike the states above, which follow every selection, these two mark the player's action.
    [Designer] private readonly Signal _onEquipped = new();
    [Designer] private readonly Signal _onUnequipped = new();
    [Inject] private readonly SlotStatsSystem _slotStatsSystem = null!;
    [Inject(InjectParams.IncludeInactive)] private readonly Label _caption = null!;
    private Cloth? _cloth;
    private bool _isEquipped;

    protected override bool ListensWhileHidden => true;

    public void OnClothSelected(IVisualClothProvider provider)
    {
        _cloth = provider.Cloth;
        // A provider without an item clears the remembered one, so Equip does nothing, while the
        // button keeps its last look.
        if (_cloth != null)
            Refresh(_slotStatsSystem.StatsFor(_cloth).Cloth);
    }

    public void SlotChanged(CharacterSlot slot, Cloth? cloth)
    {
        // With nothing selected the left side is null and matches no slot, so the change is
        // ignored.
        if (_cloth?.Scriptable.CharacterSlot == slot)
            Refresh(cloth);
    }

    public void Equip()
    {
        if (_cloth is null)
            return;

        // ChangeCloth raises SlotChanged, which runs Refresh, so _isEquipped is the old state in
        // this line and the new one in the next. Putting on an item that isn't worn passes _cloth,
        // turns the flag true and fires _onEquipped; a swap does the same.
        _slotStatsSystem.StatsFor(_cloth).ChangeCloth(_isEquipped ? null : _cloth);
        (_isEquipped ? _onEquipped : _onUnequipped).Invoke();
    }

    private void Refresh(Cloth? inSlot)
    {
        _isEquipped = inSlot == _cloth;
        if (_isEquipped)
        {
            Dress(_unequipText, _unequipSprite);
            _unequipState.Invoke();
            _dUnequipState.Invoke(0);
        }
        else
        {
            // The slot holds either nothing or another item here, which decides between equipping
            // and swapping.
            Dress(inSlot is null ? _equipText : _swapText, _equipSprite);
            _equipState.Invoke();
            _dEquipState.Invoke(1);
        }
    }

    private void Dress(string caption, Sprite picture)
    {
        _caption.Text = caption;
        Require<Image>().Sprite = picture;
    }
}
