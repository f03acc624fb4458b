namespace Game.Meta.RewardSys;

/// <summary>A level's three chests; each opens with more stars than its number.</summary>
public enum RewardBoxType
{
    Clear,
    Half,
    Full,
}
