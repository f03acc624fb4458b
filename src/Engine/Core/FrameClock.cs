/*
 * Caps each real frame time, derives game time from it by scale and freezing, and adds both to
 * running totals.
 */
namespace Engine;

/// <summary>The running totals behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    private const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1;

    public bool IsFrozen { get; set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float realDelta)
    {
        // A stall of 0.5 seconds counts as 0.1 and a negative step as 0, so unscaled time cannot
        // run backwards.
        UnscaledDelta = Math.Clamp(realDelta, 0, LongestFrame);
        Delta = IsFrozen ? 0 : UnscaledDelta * Scale;
        Elapsed += Delta;
        UnscaledElapsed += UnscaledDelta;
        Frame++;
    }
}
