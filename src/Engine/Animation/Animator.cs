namespace Engine;

/// <summary>Plays an <see cref="AnimatorController"/> on its object and the parts below it.</summary>
public sealed class Animator : Component
{
    private readonly AnimatorParameters _parameters = new();
    private readonly AnimatorPlayback _playback;
    private AnimatorController? _controller;

    public Animator() => _playback = new AnimatorPlayback(this, _parameters);

    /// <summary>Setting it keeps the state of the same name, its progress, the events already fired and the triggers.</summary>
    [Designer]
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (_controller == value)
                return;

            _controller = value;
            _playback.Adopt(value);
        }
    }

    [Designer] public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, so that it keeps going while the game stands still.</summary>
    [Designer] public bool Unscaled { get; set; }

    /// <summary>Otherwise a disabled animator forgets its triggers and starts over, as a pooled object should.</summary>
    [Designer] public bool KeepsStateWhenDisabled { get; set; }

    /// <summary>The state being played or faded to; null until the first frame.</summary>
    public string? StateName => _playback.StateName;

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => _parameters.SetTrigger(name);

    public void SetFloat(string name, float value) => _parameters.SetFloat(name, value);

    public float GetFloat(string name) => _parameters.FloatOr(name, 0);

    public void Play(string state) => CrossFade(state, 0);

    /// <summary>Starts a state from its beginning at the animator's next step, blending into it from the present pose.</summary>
    public void CrossFade(string state, float seconds) => _playback.Request(state, seconds);

    /// <summary>How many steps ahead of its turn an animator starts to fetch what its step reads.</summary>
    internal const int FetchDepth = 4;

    /// <summary>
    /// Fetches one layer of what this animator's step reads, the outermost first: its playback, then its rig, the rig's
    /// channels and last the parts they write, each asked for a step after the one that leads to it. The rig's list of
    /// channels is read where it lies.
    /// </summary>
    internal void FetchAhead(int stepsAway)
    {
        if (stepsAway < FetchDepth)
        {
            _playback.FetchAhead(stepsAway);
            return;
        }

        Prefetch.Object(_playback);
        Prefetch.Object(_parameters);
    }

    internal void Tick(float delta, float unscaledDelta) => _playback.Advance((Unscaled ? unscaledDelta : delta) * Speed);

    protected override void OnEnable() => AnimatorRunner.Current.Add(this);

    protected override void OnDisable()
    {
        AnimatorRunner.Current.Remove(this);
        _playback.RestorePose();
        if (KeepsStateWhenDisabled)
            return;

        _parameters.ClearTriggers();
        _playback.Stop();
    }
}
