using Game.Utils;

namespace Utils.Tutorial;

/// <summary>A tutorial step that starts with its scene every time until it has once been ended.</summary>
public sealed class TutorPoint : Component, IChecked
{
    private const int Done = 1;

    [Designer] private readonly string _id = "";
    [Designer] private readonly Signal _onStart = new();

    /// <summary>Raised whenever the step is out of the way: ended now, ended before, or skipped.</summary>
    [Designer] private readonly Signal _onEnd = new();
    [Designer] private readonly Signal _onEndIfStarted = new();

    /// <summary>Raised for a step that was ended before.</summary>
    [Designer] private readonly Signal _onSkip = new();

    /// <summary>Passed over, this time only, unless <see cref="NotSkip"/> is called before it starts.</summary>
    [Designer] private readonly bool _skipable;
    [Designer] private readonly bool _notSave;

    /// <summary>Seconds of game time.</summary>
    [Designer] private readonly float _delay;

    private bool _cantSkip;

    // Late, so that the screens it points at are set up.
    protected override int StartPriority => 1000;

    private bool IsDone => Prefs.GetInt(KeyOf(_id)) == Done;

    public static string KeyOf(string id) => "TutorPoint:" + id;

    public void NotSkip() => _cantSkip = true;

    public void End()
    {
        if (!Owner.IsActive)
            return;

        if (!_notSave)
            SaveEnd();

        _onEndIfStarted.Invoke();
        _onEnd.Invoke();
    }

    public void SaveEnd() => Prefs.SetInt(KeyOf(_id), Done);

    void IChecked.Check(ContentCheck check) => check.Require(_id.Length > 0, "a tutorial point needs an id to be remembered by");

    protected override void OnStart()
    {
        if (IsDone)
        {
            _onSkip.Invoke();
            _onEnd.Invoke();
        }
        else if (_delay != 0)
        {
            TimerExtension.Delay(this, _delay, StartPoint);
        }
        else
        {
            StartPoint();
        }
    }

    private void StartPoint()
    {
        // It may have been ended while it waited out its delay.
        if (!IsDone)
            (_skipable && !_cantSkip ? _onEnd : _onStart).Invoke();
    }
}
