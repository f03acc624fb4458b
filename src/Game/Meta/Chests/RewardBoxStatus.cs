namespace Game.Meta.RewardSys;

/// <summary>How far the player has come with a star chest.</summary>
public enum RewardBoxStatus
{
    Locked,
    Unlocked,
    Collected,
}
