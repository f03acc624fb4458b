namespace Game.Battle;

/// <summary>How fast a monster is said to be in the menus.</summary>
public enum SpeedType
{
    None,
    Low,
    Medium,
    High,
    VeryHigh,
}
