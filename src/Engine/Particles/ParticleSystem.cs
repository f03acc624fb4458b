namespace Engine;

/// <summary>Throws out small pictures that move, change and die. It plays anew each time it is activated.</summary>
public sealed partial class ParticleSystem : Visual
{
    private const float PrewarmStep = 1f / 15;

    [Designer] private readonly bool _playOnEnable = true;
    [Designer] private readonly float _delay;
    [Designer] private readonly float _duration = 1;
    [Designer] private readonly bool _loop;
    [Designer] private readonly bool _prewarm;
    [Designer] private readonly bool _unscaledTime;

    /// <summary>Switches the object off once this system and all below it have finished, which returns it to its pool.</summary>
    [Designer] private readonly bool _deactivateWhenDone;

    private ParticleSystem[]? _family;
    private bool _isEmitting;
    private bool _isFresh;
    private bool _isBurstDue;
    private float _time;

    /// <summary>True while it, or a system below it, emits or has live particles.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var system in Family)
            {
                if (system.IsBusy)
                    return true;
            }

            return false;
        }
    }

    /// <summary>The live particles of this system alone.</summary>
    public int Count { get; private set; }

    private bool IsBusy => _isEmitting || Count > 0;

    private ParticleSystem[] Family => _family ??= [.. GetAllInChildren<ParticleSystem>(includeInactive: true)];

    /// <summary>Starts this system and those below it from the beginning; live particles stay.</summary>
    public void Play()
    {
        foreach (var system in Family)
            system.Restart();
    }

    /// <summary>Ends emission here and below; live particles run their course.</summary>
    public void Stop()
    {
        foreach (var system in Family)
            system._isEmitting = false;
    }

    /// <summary>Removes the live particles here and below.</summary>
    public void Clear()
    {
        foreach (var system in Family)
            system.Count = 0;
    }

    /// <summary>Fetches what a tick reads first, a few systems before this one's turn.</summary>
    internal void FetchAhead()
    {
        Prefetch.Object(_particles);
        Prefetch.Object(Transform);
    }

    internal void Tick()
    {
        // Nothing is emitted before the first tick, so whoever activates an effect can still place and turn it.
        if (_isFresh)
            Begin();

        Advance(_unscaledTime ? Time.UnscaledDelta : Time.Delta);
        if (IsBusy || (_deactivateWhenDone && IsPlaying))
            return;

        PerRun<ParticleClock>.Value.Playing.Remove(this);
        if (_deactivateWhenDone)
            Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (_playOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        (_isEmitting, Count) = (false, 0);
        PerRun<ParticleClock>.Existing?.Playing.Remove(this);
    }

    private void Restart()
    {
        // Going by the switches lets a parent's enable callback play children that have not had theirs yet.
        if (!Enabled || !Owner.IsActive)
            return;

        (_isEmitting, _isFresh, _isBurstDue, _time) = (true, true, true, -_delay);
        PerRun<ParticleClock>.Value.Playing.Add(this);
    }

    private void Begin()
    {
        (_isFresh, _isInCanvas, _owed, _lastPosition) = (false, IsInCanvas, 0, Transform.Position);
        for (var left = _prewarm ? Lifetime.Max : 0; left > 0; left -= PrewarmStep)
            Advance(PrewarmStep);
    }

    private void Advance(float delta)
    {
        Move(delta);
        if (!_isEmitting)
            return;

        var before = _time;
        _time += delta;
        if (_time < 0)
            return;

        EmitSteadily((_loop ? _time : MathF.Min(_time, _duration)) - MathF.Max(before, 0));
        if (_isBurstDue)
            EmitBurst();

        _isBurstDue = _loop && _time >= _duration;
        _isEmitting = _loop || _time < _duration && (_rate > 0 || _ratePerUnit > 0);
        if (_isBurstDue)
            _time = _duration > 0 ? _time % _duration : 0;
    }
}
