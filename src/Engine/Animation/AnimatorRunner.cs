namespace Engine;

/// <summary>Steps every enabled animator once a frame.</summary>
internal sealed class AnimatorRunner
{
    private readonly Roster<Animator> _animators = new();

    public AnimatorRunner() => Runtime.Current.Loop.Add(FramePhase.Animators, Tick);

    public static AnimatorRunner Current => PerRun<AnimatorRunner>.Value;

    public void Add(Animator animator) => _animators.Add(animator);

    public void Remove(Animator animator) => _animators.Remove(animator);

    private void Tick()
    {
        var (delta, unscaledDelta) = (Time.Delta, Time.UnscaledDelta);
        _animators.Compact();
        for (int slot = 0, end = _animators.Slots; slot < end; slot++)
        {
            // Each of the next few animators fetches what its step will read that many steps from now.
            for (var ahead = 1; ahead <= Animator.FetchDepth && slot + ahead < end; ahead++)
                _animators[slot + ahead]?.FetchAhead(ahead);

            if (_animators[slot] is { } animator)
                Guard.Run((animator, delta, unscaledDelta), static step => step.animator.Tick(step.delta, step.unscaledDelta));
        }
    }
}
