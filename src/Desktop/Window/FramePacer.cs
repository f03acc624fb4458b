using static SDL.SDL3;

namespace Desktop;

/// <summary>Holds the main loop to a frame rate, and measures how long each frame really took.</summary>
public sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong _frameStart = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one began.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var period = Second / (ulong)Math.Max(framesPerSecond, 1);
        var now = SDL_GetTicksNS();

        // Counting from the last deadline keeps the rate exact; a late frame is not made up for with a burst.
        _due = Math.Max(_due + period, now);
        if (_due > now)
            SDL_DelayPrecise(_due - now);

        var previous = _frameStart;
        _frameStart = SDL_GetTicksNS();
        return (float)(_frameStart - previous) / Second;
    }
}
