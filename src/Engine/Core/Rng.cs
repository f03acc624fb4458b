namespace Engine;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class Rng(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>The stream for everything that decides how play goes.</summary>
    public static Rng Play => PerRun<Streams>.Value.Play;

    /// <summary>The stream for looks and sounds, so that they never change how play goes.</summary>
    public static Rng Cosmetic => PerRun<Streams>.Value.Cosmetic;

    /// <summary>A uniform draw between 0 and 1, never 0 itself, so that "at most the chance" fails a chance of 0.</summary>
    public float Value => (float)(1 - _random.NextDouble());

    public Vector2 InsideUnitCircle => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>A GUID's text. It ignores the seed, since two runs on one seed and one profile must not hand out the same.</summary>
    public static string NewIdentity() => Guid.NewGuid().ToString();

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private sealed class Streams
    {
        public Rng Play { get; } = new(Runtime.Current.Options.Seed);

        public Rng Cosmetic { get; } = new(Runtime.Current.Options.Seed ^ 0x5EED1E55);
    }
}
