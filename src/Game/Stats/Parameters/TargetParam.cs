namespace Game.StatSys;

/// <summary>The bucket of a parameter that a modifier adds into.</summary>
public enum TargetParam
{
    Level,

    /// <summary>Where every registered modifier goes.</summary>
    Other,

    /// <summary>Applied to the sum of the base and the two buckets above.</summary>
    Total,

    /// <summary>Like <see cref="Total"/>, but kept from one read to the next.</summary>
    TotalTemp,
}
