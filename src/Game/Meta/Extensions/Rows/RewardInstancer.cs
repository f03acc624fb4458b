/*
 * Rebuilds the reward tiles whenever an object is attached. They are marked at once if its
 * CollectReward is already claimed, or later when that raises Collect. _awaited is the claim being
 * listened to and null otherwise, so StopWaiting may be called at any time.
 */
using Game.Meta.RewardSys;
using Game.Utils;

namespace Game.Meta.ExtensionSys;

/// <summary>Previews the rewards of a row's object, and ticks them off once they are claimed.</summary>
public sealed class RewardInstancer : VexBehaviour, ILocalExtensionListener
{
    private readonly List<Reward> _tiles = [];
    private CollectReward? _awaited;

    public void OnExtensionAttached(IExtendableClass extensionClass)
    {
        // The previous claim is let go first; otherwise claiming it would mark the tiles of the
        // new object.
        StopWaiting();
        Transform.DestroyAllChildren();
        _tiles.Clear();

        // A CollectReward is preferred even to a RewardExtension authored before it. With neither,
        // the row stays empty.
        var claim = extensionClass.GetExtension<CollectReward>();
        foreach (var reward in (claim ?? extensionClass.GetExtension<RewardExtension>())?.Rewards ?? [])
            reward.GetRewardsPreview(MakeTile, 0);

        if (claim is { Collected: true })
        {
            MarkCollected();
            return;
        }

        _awaited = claim;
        _awaited?.Collect += MarkCollected;
    }

    protected override void OnDispose() => StopWaiting();

    private Reward MakeTile(Sprite? icon, Reward rewardPrefab)
    {
        var tile = rewardPrefab.Instantiate(Transform);
        _tiles.Add(tile);
        return tile;
    }

    private void MarkCollected()
    {
        StopWaiting();
        foreach (var tile in _tiles)
            tile.MarkCollected();
    }

    private void StopWaiting()
    {
        _awaited?.Collect -= MarkCollected;
        _awaited = null;
    }
}
