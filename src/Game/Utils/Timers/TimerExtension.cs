namespace Game.Utils;

/// <summary>Runs actions on the next frame, after a delay or at an interval. Nothing is cancelled by a scene change.</summary>
/// <remarks>Delays, intervals and tweens count game time, so they stand still while the game speed is 0.</remarks>
public static class TimerExtension
{
    /// <summary>Raised at the end of every frame's pass over the timers.</summary>
    public static event Action? OnUpdate
    {
        add => Queue.Updated += value;
        remove => Queue.Updated -= value;
    }

    private static TimerQueue Queue => PerRun<TimerQueue>.Value;

    /// <summary>The start-up hook that puts the timers into the frame loop.</summary>
    public static void Initialize() => Runtime.Current.Loop.Add(FramePhase.Hooks, Queue.Update);

    /// <summary>Runs an action at the start of the next frame; of those queued from outside the pass, the last runs first.</summary>
    public static void NextFrame(Action? callback) => Queue.NextFrame(new TimerCallback(callback, null));

    /// <summary>Runs an action at the start of the next frame, unless its owner has been destroyed by then.</summary>
    public static void NextFrame(EngineObject owner, Action callback) => Queue.NextFrame(new TimerCallback(callback, owner));

    public static void Delay(float seconds, Action? callback) => Queue.Delay(seconds, new TimerCallback(callback, null));

    /// <summary>Runs an action after a delay, unless its owner has been destroyed by then.</summary>
    public static void Delay(EngineObject owner, float seconds, Action callback) =>
        Queue.Delay(seconds, new TimerCallback(callback, owner));

    /// <summary>Repeats an action for the rest of the run; each period starts afresh, dropping the overshoot.</summary>
    public static void Interval(float seconds, Action? callback) => Queue.Interval(seconds, new TimerCallback(callback, null));

    /// <summary>Reports a value every frame as it moves evenly from start to end.</summary>
    public static void Tween(float time, float start, float end, Action<float>? tween) => Queue.Tween(time, start, end, tween);

    /// <summary>The whole seconds since the start of 1970, UTC.</summary>
    public static long TotalSeconds(this DateTime dateTime)
    {
        var utc = dateTime.Kind == DateTimeKind.Local ? dateTime.ToUniversalTime() : dateTime;
        return (utc - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;
    }
}
