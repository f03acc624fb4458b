namespace Engine;

/// <summary>Everything but the words and the colour that decides how text looks; sizes are in canvas pixels.</summary>
public readonly record struct TextStyle()
{
    public FontWeight Weight { get; init; }

    public float Size { get; init; } = 18;

    /// <summary>When above 0, text that overflows its box shrinks, but not below this size.</summary>
    public float MinSize { get; init; }

    public TextAlign Align { get; init; }

    public bool Wrap { get; init; }

    /// <summary>Shows tags as they were typed, for text that comes from the player.</summary>
    public bool Literal { get; init; }

    /// <summary>The width of the stroke behind the letters, as a fraction of their size.</summary>
    public float Outline { get; init; } = 0.22f;

    /// <summary>How far the stroke is repeated downward, as a fraction of the letters' size.</summary>
    public float Shadow { get; init; } = 0.08f;

    public Color OutlineColor { get; init; } = new(0x3A / 255f, 0x1F / 255f, 0x1A / 255f, 1);

    /// <summary>The pictures that sprite tags may name by number.</summary>
    public IReadOnlyList<Sprite>? Sprites { get; init; }
}
