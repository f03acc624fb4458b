namespace Engine;

/// <summary>Frame time, game speed and the wall clock of the current run.</summary>
public static class Time
{
    /// <summary>The game speed; a change shows in <see cref="Delta"/> from the next frame.</summary>
    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = Math.Max(value, 0);
    }

    /// <summary>Stops game time without touching <see cref="Scale"/>, so that it goes on at the speed last set.</summary>
    public static bool IsFrozen
    {
        get => Runtime.Current.Clock.IsFrozen;
        set => Runtime.Current.Clock.IsFrozen = value;
    }

    public static float Delta => Runtime.Current.Clock.Delta;

    public static float UnscaledDelta => Runtime.Current.Clock.UnscaledDelta;

    /// <summary>Game seconds since the run began.</summary>
    public static float Elapsed => (float)Runtime.Current.Clock.Elapsed;

    /// <summary>Real seconds of frames since the run began; never goes back, whatever the wall clock does.</summary>
    public static float UnscaledElapsed => (float)Runtime.Current.Clock.UnscaledElapsed;

    public static long Frame => Runtime.Current.Clock.Frame;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Runtime.Current.Options.Clock.GetLocalNow().DateTime;
}
