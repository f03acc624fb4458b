namespace Game.Meta.RewardSys;

/// <summary>Whether a level's own chest rewards follow those that all levels share, or take their place.</summary>
public enum ChestLevelRewardType
{
    Addition,
    Override,
}
