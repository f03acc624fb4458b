/*
 * Show makes MergeClothSystem choose and remember the items, and Merge uses up that choice. Merge
 * also clears it, so Show is needed before each merge.
 */
using Game.Meta.ClothSys.UI;

namespace Game.Meta.MergeClothSys.UI;

/// <summary>Lists the items that a merge will use up, and merges them on request.</summary>
[DisableInitialize, DynamicSingleton]
public sealed class ModalWindow : VexBehaviour
{
    [Designer] private readonly ClothVisual _clothPrefab = null!;
    [Inject] private readonly MergeClothSystem _mergeClothSystem = null!;
    private ClothShelf _shelf = null!;

    public void Show() => _shelf.Show(_mergeClothSystem.GetMergeGroups(), showCheck: false);

    public void Merge() => _mergeClothSystem.Merge();

    protected override void OnInitialize() => _shelf = new ClothShelf(_clothPrefab, Transform);

    /// <summary>
    /// Only the tiles go; the choice remembered by MergeClothSystem stays until the next Show or
    /// Merge.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        _shelf.Clear();
    }
}
