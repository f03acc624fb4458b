using Game.Battle;

namespace Game.Ui.Meta.Level;

/// <summary>How far the player has come in one location.</summary>
public sealed record LocationInfo(LevelSettings[] Levels, int CompleteLevelCount, bool LocationHasUnlockedLevel);
