namespace Game.Utils;

/// <summary>Raises an event some game time after it starts, and after each further <see cref="Start"/>.</summary>
public sealed class DelayInvoke : Component
{
    [Designer] private VexEvent<int> _delayEvent = new();
    [Designer] private float _delay;
    [Designer] private bool _autoStart;
    private bool _stopped;

    public void Start()
    {
        _stopped = false;
        TimerExtension.Delay(this, _delay, Invoke);
    }

    /// <summary>Silences the pending delays without withdrawing them: a later start arms them again.</summary>
    public void ForceStop() => _stopped = true;

    protected override void OnEnable()
    {
        if (_autoStart)
            Start();
    }

    protected override void OnStart() => Start();

    private void Invoke()
    {
        if (!_stopped)
            _delayEvent.Invoke(0);
    }
}
