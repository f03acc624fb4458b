/*
 * Builds the milestone track of a daily event. OnShow clears the old points and asks each prize
 * for its preview, passing MakePoint as the callback that places a point and returns the tile made
 * inside it. An event of another kind, or one without milestones, leaves the track untouched.
 */
using Game.Meta.ExtensionSys;
using Game.Meta.RewardSys;
using Game.Utils;

namespace Game.Meta.EventSys;

/// <summary>Sets a daily event's milestones out along its own width, each as far along as the missions it takes.</summary>
public sealed class DailyRewardsInstancer : VexBehaviour, ILocalEventListener
{
    [Designer] private Reward? _overridePrefab;
    [Designer] private MilestonePoint _sliderPointPrefab = null!;

    private int _missionCount;

    private float Width => ((Box)Transform).Size.X;

    public void OnShow(BaseEvent eventBase)
    {
        if (eventBase is not DailyEvent dailyEvent || !dailyEvent.TryGetExtension<EventProgressRewards>(out var milestones))
            return;

        // Needed before any point is made, because GetPosition divides by it.
        _missionCount = dailyEvent.Missions.Count();
        var completed = dailyEvent.Progress.CurrentCount;
        Transform.DestroyAllChildren();
        foreach (var pair in milestones.Rewards)
            pair.Reward.GetRewardsPreview((_, template) => MakePoint(pair, template, completed >= pair.UnlockAfter), 0);
    }

    /// <summary>
    /// On a track 600 wide with 12 missions, a milestone at 3 lands at 150 and one at 12 at the
    /// full 600.
    /// </summary>
    public float GetPosition(int needCount) => Width * needCount / _missionCount;

    private Reward MakePoint(EventProgressRewards.Pair pair, Reward template, bool reached)
    {
        var point = _sliderPointPrefab.Instantiate(Transform);
        var box = (Box)point.Transform;
        // Only X is replaced, so the prefab decides the height.
        box.AnchoredPosition = box.AnchoredPosition with { X = GetPosition(pair.UnlockAfter) };

        var tile = (_overridePrefab ?? template).Instantiate(box);
        point.Show(pair, tile, reached);
        return tile;
    }
}
