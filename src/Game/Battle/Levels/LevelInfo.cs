namespace Game.Battle;

/// <summary>A level as the selection screens pass it to one another.</summary>
public readonly record struct LevelInfo
{
    public GameSettings.LocationStruct Location { get; init; }

    public LevelSettings LevelSettings { get; init; }

    public LevelStruct ResultArgs { get; init; }

    public Sprite? IslandIcon { get; init; }

    public bool Unlocked { get; init; }

    /// <summary>The stage number that the player sees: the global index plus 1.</summary>
    public int LevelNum { get; init; }
}
