namespace Utils.Tutorial;

/// <summary>
/// Shows one cue at a time: the first active one below it whose target the player can press right now. A popup or an
/// advert that covers the target therefore lifts the cue, and after a restart a lesson goes on from whatever is on screen.
/// </summary>
public sealed class TutorGuide : Component
{
    private List<TutorCue> _cues = [];
    private TutorCue? _shown;
    private Transform? _shownTarget;

    protected override void OnWake() => _cues = GetAllInChildren<TutorCue>(includeInactive: true);

    protected override void OnLateUpdate()
    {
        foreach (var cue in _cues)
        {
            if (cue.FindTarget() is not { } target)
                continue;

            Switch(cue, target);
            return;
        }

        Switch(null, null);
    }

    protected override void OnDisable() => Switch(null, null);

    private void Switch(TutorCue? cue, Transform? target)
    {
        if (cue == _shown && target == _shownTarget)
            return;

        _shown?.Hide(_shownTarget!);
        (_shown, _shownTarget) = (cue, target);
        _shown?.Show(_shownTarget!);
    }
}
