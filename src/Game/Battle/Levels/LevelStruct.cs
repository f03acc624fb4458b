namespace Game.Battle;

/// <summary>The player's progress in one level; no stars means not yet won.</summary>
public readonly record struct LevelStruct(int StarsCollected);
