namespace Game.AbilitySys.Modificators;

/// <summary>
/// Counts a run of evenly spaced steps. Its clock stands still between runs, so the first run starts at once and every
/// later one waits out an interval.
/// </summary>
internal struct Series
{
    private int _stepsTaken;
    private float _timeToNext;
    private bool _isRunning;

    /// <summary>Starts a run, or lets the one under way go on with its count.</summary>
    public void Start() => _isRunning = true;

    /// <summary>Starts a run, or counts the one under way from the beginning again.</summary>
    public void Restart()
    {
        _stepsTaken = 0;
        _isRunning = true;
    }

    /// <summary>Lets a frame pass and tells whether a step is due.</summary>
    public bool Advance()
    {
        if (!_isRunning)
            return false;

        _timeToNext -= Time.Delta;
        return _timeToNext <= 0;
    }

    /// <summary>Counts the step that was due and tells whether it was the last of the run.</summary>
    public bool CountStep(float interval, int length)
    {
        _timeToNext = interval;
        if (++_stepsTaken < length)
            return false;

        _stepsTaken = 0;
        _isRunning = false;
        return true;
    }
}
