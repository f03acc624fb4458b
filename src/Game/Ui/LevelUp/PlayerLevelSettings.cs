namespace Game.Ui.Meta.Level.LevelUp;

/// <summary>The table of character levels, from level 1.</summary>
[AutoRegistry]
public sealed class PlayerLevelSettings : Asset
{
    [Designer] public PlayerLevelScriptable[] PlayerLevels { get; init; } = [];

    /// <summary>Stands for every level beyond the table.</summary>
    [Designer] public PlayerLevelScriptable TempLevel { get; init; } = null!;

    public PlayerLevelScriptable GetLevel(int level) => level <= PlayerLevels.Length ? PlayerLevels[level - 1] : TempLevel;
}
