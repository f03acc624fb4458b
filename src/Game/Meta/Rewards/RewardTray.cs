using Game.Utils;

namespace Game.Meta.RewardSys;

/// <summary>The reward tiles under one parent. A stacking tray keeps one tile for each icon.</summary>
public sealed class RewardTray(Transform parent, bool stacks = true)
{
    private readonly List<(Sprite? Key, Reward Tile)> _tiles = [];

    public void Clear()
    {
        parent.DestroyAllChildren();
        _tiles.Clear();
    }

    public void AddPreview(IReward reward, int amountCap = 0) => Fill(reward.GetRewardsPreview, amountCap);

    /// <summary>Lays out a reward that the next <see cref="Collect"/> grants.</summary>
    public void AddGrant(IReward reward, int amountCap = 0) => Fill(reward.GetRewards, amountCap);

    /// <summary>Replaces the tiles with previews of these rewards.</summary>
    public void Preview(IEnumerable<IReward> rewards)
    {
        Clear();
        foreach (var reward in rewards)
            AddPreview(reward);
    }

    /// <summary>Replaces the tiles with these rewards, granted in full.</summary>
    public void Grant(IEnumerable<IReward> rewards, bool markCollected = false)
    {
        Clear();
        foreach (var reward in rewards)
            AddGrant(reward);

        Collect(markCollected);
    }

    public void Collect(bool markCollected = false)
    {
        // A grant can set off another claim, which refills this very tray.
        foreach (var (_, tile) in _tiles.ToArray())
            tile.Collect(markCollected);
    }

    private void Fill(Action<IReward.GetReward, int> fill, int amountCap)
    {
        try
        {
            fill(GetReward, amountCap);
        }
        catch (Exception exception)
        {
            Log.Error($"A reward could not be laid out: {exception}");
        }
    }

    private Reward GetReward(Sprite? icon, Reward rewardPrefab)
    {
        if (stacks && _tiles.Find(entry => entry.Key == icon).Tile is { } stacked)
            return stacked;

        var tile = rewardPrefab.Instantiate(parent);
        _tiles.Add((icon, tile));
        return tile;
    }
}
