namespace Engine;

/// <summary>Everything a run takes from the world outside it.</summary>
public sealed record RunOptions
{
    public required ContentLibrary Content { get; init; }

    public required string ProfileFolder { get; init; }

    public required ILogSink Log { get; init; }

    /// <summary>Called before each save, to claim the profile folder again if it was removed; throws an IOException if it cannot.</summary>
    public Action? HoldProfile { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>Switches on developer keys, buttons and log lines.</summary>
    public bool DeveloperMode { get; init; }

    /// <summary>The platform's services, found by any class or interface they have; the first that fits wins.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
