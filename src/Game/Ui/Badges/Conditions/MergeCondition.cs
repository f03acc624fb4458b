/*
 * Repeats the merge system's own test whenever an item is added or removed, a merge takes place or
 * a slot's content changes.
 */
using Game.Meta.ClothSys;
using Game.Meta.MergeClothSys;
using Game.Meta.MergeClothSys.UI;
using Game.Meta.SlotSys;

namespace Game.Ui.Badges;

/// <summary>Lit while three free items can be merged.</summary>
public sealed class MergeCondition : ListeningCondition, ISlotSystemListener, IMergeListener, IClothSystemListener
{
    [Inject] private readonly MergeClothSystem _mergeClothSystem = null!;

    public void ClothAdded(Cloth cloth, DynamicArguments? args) => Check();

    public void ClothRemoved(Cloth cloth, DynamicArguments? args) => Check();

    public void OnMerged(IReadOnlyCollection<Cloth> rewards) => Check();

    /// <summary>
    /// Filling or emptying a slot changes which items are free, even though none is gained or lost.
    /// </summary>
    public void SlotChanged(CharacterSlot slot, Cloth? cloth) => Check();

    protected override void Subscribe()
    {
        Join<ISlotSystemListener>(this);
        Join<IMergeListener>(this);
        Join<IClothSystemListener>(this);
    }

    protected override bool IsLit() => _mergeClothSystem.CheckExistToMerge();
}
