namespace Game.Battle;

/// <summary>How a battle ended.</summary>
public enum LevelResult
{
    Win,
    Lose,
    Leave,
}
