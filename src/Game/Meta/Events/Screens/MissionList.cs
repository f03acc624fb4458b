using Game.Utils;

namespace Game.Meta.EventSys;

/// <summary>The rows of one day: those to claim first, then those in progress, then those already claimed.</summary>
public sealed class MissionList : Component
{
    [Designer] private SceneObject _defaultMissionPrefab = null!;

    public void UpdateList(Day day)
    {
        Transform.DestroyAllChildren();
        var missions = day.Missions
            .Where(mission => mission.GetCollectReward() is not null)
            .OrderByDescending(MissionClaims.IsClaimable)
            .ThenBy(mission => mission.Completed);
        foreach (var mission in missions)
            mission.OnUIAttachment(_defaultMissionPrefab.Instantiate(Transform));
    }
}
