// A run owns the engine's statics, so tests take turns.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Tests;

/// <summary>Content for tests to lay their own small files over.</summary>
public static class Fixture
{
    /// <summary>The shipped content, able to name the classes of the tests too.</summary>
    public static ContentSource Content { get; } = ShippedContent.Source.WithTypes(typeof(Fixture).Assembly);

    /// <summary>No files at all.</summary>
    public static ContentSource Empty { get; } = Content.Without("");
}
