namespace Engine;

/// <summary>A change spread over time. It plays from the moment it is made and dies with its target.</summary>
public abstract class Tween
{
    private Action? _started;
    private Action? _completed;
    private float _elapsed;
    private int _loops = 1;
    private bool _yoyo;
    private bool _reusable;
    private bool _hasStarted;
    private bool _killed;

    private protected Tween(EngineObject? target, float duration) => Begin(target, duration);

    public EngineObject? Target { get; private set; }

    /// <summary>Seconds of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; private set; }

    public bool IsAlive => !_killed && Target is not { IsAlive: false };

    public bool IsPlaying => IsAlive && !IsPaused && !IsComplete;

    public bool IsComplete { get; private set; }

    internal bool IsUnscaled { get; private set; }

    internal bool IsPaused { get; private set; }

    /// <summary>Set while a sequence drives this tween in place of the clock.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Seconds from the start of the delay to the end of the last pass; infinite for an endless loop.</summary>
    internal float TotalTime => IsEndless ? float.PositiveInfinity : Delay + Duration * _loops;

    internal float Remaining => TotalTime - _elapsed;

    private protected Ease Ease { get; set; } = Ease.OutQuad;

    private bool IsEndless => _loops < 0 && Duration > 0;

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        Delay = MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>Plays <paramref name="passes"/> times, or for ever when negative; a yoyo plays every second pass backwards.</summary>
    public Tween WithLoops(int passes, bool yoyo = false)
    {
        _loops = passes == 0 ? 1 : passes;
        _yoyo = yoyo;
        return this;
    }

    /// <summary>Runs on real time, so that it keeps going while the game stands still.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Keeps the tween alive past its end, so that it can be restarted.</summary>
    public Tween Reusable()
    {
        _reusable = true;
        return this;
    }

    /// <summary>Adds a call for the moment the delay is over, once per play.</summary>
    public Tween OnStart(Action action)
    {
        _started += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _completed += action;
        return this;
    }

    public void Play() => IsPaused = false;

    public void Pause() => IsPaused = true;

    /// <summary>Stops for good where it is, without callbacks.</summary>
    public void Kill() => _killed = true;

    /// <summary>Jumps to the end and runs the callbacks still due. An endless loop has no end and plays on.</summary>
    public void Complete() => JumpToEnd(quietly: false);

    /// <summary>Jumps to the end without callbacks.</summary>
    public void SkipToEnd() => JumpToEnd(quietly: true);

    /// <summary>Goes back to the first value, before the delay, and pauses there.</summary>
    public void Rewind()
    {
        if (!IsAlive)
            return;

        Reset();
        IsPaused = true;
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    internal void Advance(float delta) => Seek(_elapsed + delta, quietly: false);

    /// <summary>Makes a spent tween new, for one that nothing outside the engine holds.</summary>
    private protected void Begin(EngineObject? target, float duration)
    {
        (_started, _completed, _elapsed, _loops, _yoyo, _reusable, _hasStarted, _killed) = (null, null, 0, 1, false, false, false, false);
        (Target, Duration, Delay, IsComplete, IsUnscaled, IsPaused, IsNested, Ease) =
            (target, MathF.Max(duration, 0), 0, false, false, false, false, Ease.OutQuad);
        TweenRunner.Current.Add(this);
    }

    /// <summary>Moves forward to <paramref name="time"/>, counted from the start of the delay.</summary>
    internal void Seek(float time, bool quietly)
    {
        if (IsComplete || !IsAlive)
            return;

        _elapsed = time;
        if (time < Delay)
            return;

        if (!_hasStarted)
        {
            _hasStarted = true;
            if (!quietly)
                Guard.Run(_started);
            if (WasInterrupted(time))
                return;
        }

        var hasEnded = time >= TotalTime;
        ShowPass(time - Delay, hasEnded, quietly);
        if (hasEnded && !WasInterrupted(time))
            Finish(quietly);
    }

    internal void Reset()
    {
        _elapsed = 0;
        _hasStarted = false;
        IsComplete = false;
        if (IsAlive)
            ShowStart();
    }

    /// <summary>Shows the state <paramref name="time"/> seconds into pass number <paramref name="pass"/>.</summary>
    private protected abstract void Show(float time, int pass, bool quietly);

    private protected abstract void ShowStart();

    private protected float ProgressAt(float time) => Duration > 0 ? time / Duration : 1;

    // A callback may have killed, rewound or completed this very tween.
    private bool WasInterrupted(float time) => !IsAlive || IsComplete || !_hasStarted || _elapsed != time;

    private void ShowPass(float time, bool hasEnded, bool quietly)
    {
        var pass = hasEnded ? Math.Max(_loops - 1, 0) : (int)(time / Duration);
        var intoPass = hasEnded ? Duration : time - pass * Duration;
        Show(_yoyo && pass % 2 == 1 ? Duration - intoPass : intoPass, pass, quietly);
    }

    private void JumpToEnd(bool quietly)
    {
        if (!IsEndless)
            Seek(TotalTime, quietly);
    }

    private void Finish(bool quietly)
    {
        IsComplete = true;
        if (!_reusable && !IsNested)
            Kill();
        if (!quietly)
            Guard.Run(_completed);
    }
}
