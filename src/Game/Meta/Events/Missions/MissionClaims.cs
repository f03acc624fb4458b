using Game.Meta.ExtensionSys;

namespace Game.Meta.EventSys;

/// <summary>The one definition of what a mission has to be claimed, shared by rows, claim-all and badges.</summary>
public static class MissionClaims
{
    public static CollectReward? GetCollectReward(this IMission mission) =>
        (mission as IExtendableClass)?.GetExtension<CollectReward>();

    public static bool IsClaimable(this IMission mission) => mission.Completed && mission.GetCollectReward() is { Collected: false };
}
