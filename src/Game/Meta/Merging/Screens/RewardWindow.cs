/*
 * Activates itself when a merge is announced, unfolds the result plate and fills a shelf with the
 * new items; disabling it empties the shelf.
 */
using Game.Meta.ClothSys;
using Game.Meta.ClothSys.UI;

namespace Game.Meta.MergeClothSys.UI;

/// <summary>Opens after a merge and shows what it made.</summary>
[DisableInitialize]
public sealed class RewardWindow : VexBehaviour, IMergeListener
{
    [Designer] private readonly ClothVisual _clothPrefab = null!;
    [Designer] private readonly Transform _resultPlate = null!;
    [Designer] private readonly Transform _rewardContainer = null!;
    [Designer] private readonly float _openTime = 0.5f;
    private ClothShelf _shelf = null!;

    /// <summary>
    /// The window is hidden when the merge that should open it is announced.
    /// </summary>
    protected override bool ListensWhileHidden => true;

    public void OnMerged(IReadOnlyCollection<Cloth> rewards)
    {
        Owner.SetActive(true);
        // A tween left from an earlier merge is finished first, so that it cannot overwrite the
        // scale set next.
        _resultPlate.CompleteTweens();
        // UnitY is (0, 1): the plate starts with no width at full height, then widens to 1.
        _resultPlate.LocalScale = Vector2.UnitY;
        _resultPlate.TweenScaleX(1, _openTime);
        _shelf.Show(rewards, showCheck: true);
    }

    protected override void OnInitialize() => _shelf = new ClothShelf(_clothPrefab, _rewardContainer);

    protected override void OnDisable()
    {
        base.OnDisable();
        _shelf.Clear();
    }
}
