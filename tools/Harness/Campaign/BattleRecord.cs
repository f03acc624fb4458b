namespace Harness.Campaign;

/// <summary>How one battle of a campaign went.</summary>
public sealed record BattleRecord
{
    public required int Stage { get; init; }

    /// <summary>The stage's best after a win, and none for a loss.</summary>
    public required int Stars { get; init; }

    public required int CharacterLevel { get; init; }

    public required float Attack { get; init; }

    /// <summary>How long the fighting takes at normal speed, without the card choices.</summary>
    public required float Seconds { get; init; }

    /// <summary>The share of the wall that was left.</summary>
    public required float Wall { get; init; }

    /// <summary>The mean number of monsters in sight.</summary>
    public required float Crowd { get; init; }

    /// <summary>How far the leading monster was on average, from 0 at the top of the screen to 1 at the wall.</summary>
    public required float Advance { get; init; }

    /// <summary>Each held ability's share of the damage, by its name.</summary>
    public required IReadOnlyDictionary<string, float> DamageShares { get; init; }

    public bool IsWon => Stars > 0;
}
