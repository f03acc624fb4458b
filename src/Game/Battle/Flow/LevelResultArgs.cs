namespace Game.Battle;

/// <summary>What a won battle earned.</summary>
public readonly record struct LevelResultArgs(int StarsCollected);
