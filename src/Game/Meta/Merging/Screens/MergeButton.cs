/*
 * Keeps the button's look in step with MergeClothSystem. Check raises one of two signals, and it
 * runs on enabling and after slot changes, added or removed items and merges, since these can
 * alter which items are free. Opening only asks the modal window to list the items; nothing is
 * merged here.
 */
using Game.Meta.ClothSys;
using Game.Meta.SlotSys;

namespace Game.Meta.MergeClothSys.UI;

/// <summary>Shows whether anything can be merged, and fills the merge window when pressed.</summary>
public sealed class MergeButton : VexBehaviour, ISlotSystemListener, IMergeListener, IClothSystemListener
{
    [Designer] private readonly Signal _buttonAvailable = new();
    [Designer] private readonly Signal _buttonUnavailable = new();
    [Inject] private readonly MergeClothSystem _mergeClothSystem = null!;
    /// <summary>
    /// May be null, and then UI_Open does nothing.
    /// </summary>
    [Inject(InjectParams.UseGlobal)] private readonly ModalWindow? _modalWindow = null;

    public void Check() => (_mergeClothSystem.CheckExistToMerge() ? _buttonAvailable : _buttonUnavailable).Invoke();

    public void UI_Open() => _modalWindow?.Show();

    public void SlotChanged(CharacterSlot slot, Cloth? cloth) => Check();

    public void OnMerged(IReadOnlyCollection<Cloth> rewards) => Check();

    public void ClothAdded(Cloth cloth, DynamicArguments? args) => Check();

    public void ClothRemoved(Cloth cloth, DynamicArguments? args) => Check();

    protected override void OnEnable()
    {
        base.OnEnable();
        Check();
    }
}
