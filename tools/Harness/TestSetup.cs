namespace Harness;

/// <summary>How a <see cref="TestGame"/> differs from a first start of the shipped game.</summary>
public sealed record TestSetup
{
    public ContentSource Content { get; init; } = ShippedContent.Source;

    public int Seed { get; init; } = 1;

    public bool DeveloperMode { get; init; }

    /// <summary>Runs the engine alone: no systems and no scene.</summary>
    public bool EngineOnly { get; init; }

    /// <summary>Leaves the tutorial to be played; otherwise the profile starts with it finished.</summary>
    public bool WithTutorial { get; init; }

    /// <summary>What the clock shows at the first start.</summary>
    public DateTimeOffset Now { get; init; } = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);

    /// <summary>A profile folder whose files the first start finds.</summary>
    public string? CopyOf { get; init; }

    /// <summary>Writes the preferences that the first start finds.</summary>
    public Action<PreferenceStore>? Profile { get; init; }

    /// <summary>Services that take the place of the harness's own.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
