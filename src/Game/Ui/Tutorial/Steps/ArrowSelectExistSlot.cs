/*
 * Show searches the slots under _slotParent, hidden ones included, and sends the first one with a
 * Cloth to _onShow, then its image, if it has one, to _onShowImage. Hide passes on the slot that
 * Show last remembered, or null if none was ever found.
 */
using Game.Meta.SlotSys.UI;

namespace Game.Tutorial.Other;

/// <summary>Finds the first equipment slot that holds an item, for the hand and the blackout.</summary>
public sealed class ArrowSelectExistSlot : Component
{
    [Designer] private readonly Signal<Transform> _onShow = new();
    [Designer] private readonly Signal<Image> _onShowImage = new();
    [Designer] private readonly Signal<Transform?> _onHide = new();
    [Designer] private readonly SceneObject _slotParent = null!;

    private Transform? _slot;

    public void Show()
    {
        if (_slotParent.GetAllInChildren<CharacterSlotVisual>(includeInactive: true).Find(tile => tile.Cloth != null) is not { } worn)
            return;

        _slot = worn.Transform;
        _onShow.Invoke(_slot);
        if (worn.GetInChildren<Image>(includeInactive: true) is { } image)
            _onShowImage.Invoke(image);
    }

    public void Hide() => _onHide.Invoke(_slot);
}
