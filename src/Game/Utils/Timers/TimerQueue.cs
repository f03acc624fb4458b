/*
 * Holds four kinds of pending work and advances them in Update, which must be called once a frame.
 * Next-frame actions run first, then delays, intervals and tweens, and Updated comes last. One
 * delta serves the whole pass, so a delay added by a next-frame action already loses this frame's
 * time. Entries are immutable records, so progress is kept by replacing them in their list.
 */
namespace Game.Utils;

/// <summary>The pending timers of one run and the pass that advances them each frame.</summary>
internal sealed class TimerQueue
{
    private readonly List<Timer> _timers = [];
    private readonly List<IntervalTimer> _intervalTimers = [];
    private readonly List<TweenSettings> _tweenTimers = [];
    private readonly Stack<TimerCallback> _nextFrameActions = [];
    private readonly Stack<TimerCallback> _nextFrameActionsBuffer = [];
    private bool _inNextFrame;

    public event Action? Updated;

    /// <summary>
    /// Actions queued during the pass go to the buffer; otherwise one that queues itself again
    /// would keep the loop from ending.
    /// </summary>
    public void NextFrame(TimerCallback callback) => (_inNextFrame ? _nextFrameActionsBuffer : _nextFrameActions).Push(callback);

    public void Delay(float seconds, TimerCallback callback) => _timers.Add(new Timer(seconds, callback));

    public void Interval(float seconds, TimerCallback callback) =>
        _intervalTimers.Add(new IntervalTimer(seconds, seconds, callback));

    public void Tween(float time, float start, float end, Action<float>? tween) =>
        _tweenTimers.Add(new TweenSettings(time, start, end, 0, tween));

    public void Update()
    {
        var delta = Time.Delta;
        RunNextFrameActions();
        AdvanceDelays(delta);
        AdvanceIntervals(delta);
        AdvanceTweens(delta);
        Updated?.Invoke();
    }

    private void RunNextFrameActions()
    {
        _inNextFrame = true;
        while (_nextFrameActions.TryPop(out var callback))
            callback.Run();
        _inNextFrame = false;

        // Moving the buffer across reverses it, so actions queued during the pass run next frame
        // in the order they were queued.
        while (_nextFrameActionsBuffer.TryPop(out var callback))
            _nextFrameActions.Push(callback);
    }

    // The lists are walked by index because a callback may add entries, which then count this frame too.
    private void AdvanceDelays(float delta)
    {
        for (var i = 0; i < _timers.Count; i++)
        {
            var timer = _timers[i] = _timers[i] with { Time = _timers[i].Time - delta };
            if (timer.Time <= 0)
                timer.Callback.Run();
        }

        // Removal waits until the walk is over, so the indexes stay valid while callbacks run.
        _timers.RemoveAll(static timer => timer.Time <= 0);
    }

    private void AdvanceIntervals(float delta)
    {
        for (var i = 0; i < _intervalTimers.Count; i++)
        {
            var interval = _intervalTimers[i];
            var left = interval.Time - delta;
            // Stored before the callback runs. With a period of 1, 0.3 left and a delta of 0.5, it
            // runs once and restarts at 1, not 0.8.
            _intervalTimers[i] = interval with { Time = left > 0 ? left : interval.StartTime };
            if (left <= 0)
                interval.Callback.Run();
        }
    }

    private void AdvanceTweens(float delta)
    {
        // Tween callbacks run without TimerCallback's error trap. If one throws, finished tweens
        // are still removed and are not reported again next frame.
        try
        {
            for (var i = 0; i < _tweenTimers.Count; i++)
            {
                var tween = _tweenTimers[i] = _tweenTimers[i] with { CurrentTime = _tweenTimers[i].CurrentTime + delta };
                tween.Tween?.Invoke(tween.Value);
            }
        }
        finally
        {
            _tweenTimers.RemoveAll(static tween => tween.IsFinished);
        }
    }

    private readonly record struct Timer(float Time, TimerCallback Callback);

    private readonly record struct IntervalTimer(float Time, float StartTime, TimerCallback Callback);

    private readonly record struct TweenSettings(float Time, float Start, float End, float CurrentTime, Action<float>? Tween)
    {
        public bool IsFinished => CurrentTime >= Time;

        /// <summary>
        /// Testing the end first makes the last report exactly End and avoids dividing by a zero
        /// Time. From 0 to 10 over 2 seconds, 0.5 gives 2.5 and 2.1 gives 10.
        /// </summary>
        public float Value => IsFinished ? End : float.Lerp(Start, End, CurrentTime / Time);
    }
}
