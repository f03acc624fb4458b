namespace Game.Services;

/// <summary>How the event analytics service is started.</summary>
/// <remarks>Not a record, whose text form would carry the key into any log line that mentions it.</remarks>
public sealed class AnalyticsConfiguration
{
    public required string Key { get; init; }

    /// <summary>Whether the game was played here before, so that this start is no new installation.</summary>
    public bool FirstActivationAsUpdate { get; init; }

    public bool LocationTracking { get; init; }

    public TimeSpan SessionTimeout { get; init; }

    public bool CrashReporting { get; init; }

    public bool Logs { get; init; }
}
