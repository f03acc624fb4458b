namespace Game.StatSys;

/// <summary>How the character's damage and experience requirement grow with the level.</summary>
public sealed class CharacterBaseStats
{
    [Designer] public int BaseDamage { get; init; }

    [Designer] public int DamageIncreasePerLevel { get; init; }

    /// <summary>Leaving a level takes this much experience times the square of the level.</summary>
    [Designer] public int XpForFirstLevel { get; init; } = 13;
}
