namespace Engine;

/// <summary>A run of symbols on one line, measured before any shrinking.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline, float Size)
{
    // The same room above the capitals as below the baseline, so that centred text looks centred.
    public const float Ascent = 0.95f;
    public const float Descent = 0.25f;
    public const float CapitalHeight = 0.7f;

    public float Top => Baseline - Size * Ascent;

    public float Bottom => Baseline + Size * Descent;
}
