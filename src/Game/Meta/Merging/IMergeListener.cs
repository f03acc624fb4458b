using Game.Meta.ClothSys;

namespace Game.Meta.MergeClothSys.UI;

/// <summary>Hears that a merge is done.</summary>
[Listener]
public interface IMergeListener
{
    /// <param name="rewards">The new items, in the order they were made.</param>
    void OnMerged(IReadOnlyCollection<Cloth> rewards);
}
