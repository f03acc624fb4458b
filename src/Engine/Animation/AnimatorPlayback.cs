namespace Engine;

/// <summary>One animator's place in its state machine: the state, the progress of its clip and the events fired so far.</summary>
internal sealed class AnimatorPlayback(Animator animator, AnimatorParameters parameters)
{
    // Ends a frame's walk through transitions that lead in a circle.
    private const int MaxChangesPerFrame = 32;

    private readonly AnimatorRig _rig = new(animator);
    private readonly ClipEventCaller _events = new(animator);
    private AnimatorController? _controller;
    private AnimatorBehaviour[] _behaviours = [];
    private AnimatorState? _state;
    private (string State, float Fade)? _request;
    private string? _leaving;
    private float _progress;
    private int _firedEvents;

    public string? StateName { get; private set; }

    private bool OwesEvents => _state?.Clip is { Loop: false } clip && _firedEvents < clip.Events.Length;

    /// <inheritdoc cref="Animator.FetchAhead"/>
    public void FetchAhead(int stepsAway)
    {
        if (stepsAway < Animator.FetchDepth - 1)
            _rig.FetchAhead(stepsAway);
        else
            Prefetch.Object(_rig);
    }

    public void Request(string state, float fade) => _request = (state, fade);

    public void RestorePose() => _rig.Release();

    public void Stop()
    {
        (_state, StateName, _request, _leaving) = (null, null, null, null);

        // Behaviours start over too, or one could wait for ever for the exit it was promised.
        if (_controller is not null)
            _behaviours = CopyBehaviours(_controller);
    }

    public void Adopt(AnimatorController? controller)
    {
        if (_state is null)
            return;

        _state = controller?.States.GetValueOrDefault(StateName!);
        if (_state is null)
        {
            RestorePose();
            Stop();
            return;
        }

        Bind(controller!);
        _rig.Play(_state.Clip);
    }

    public void Advance(float delta)
    {
        if (_state is null && !TryStart())
            return;

        var timeLeft = delta;
        for (var changes = 0; changes < MaxChangesPerFrame && _state is not null; changes++)
        {
            if (!TryChangeState() && !PlayUntilNextState(ref timeLeft))
                break;
        }

        if (_state is null || !animator.IsActiveAndEnabled)
            return;

        _rig.Show(_progress, delta);
        if (!_rig.IsFading)
            FinishLeaving();
    }

    private bool TryStart()
    {
        if (animator.Controller is not { } controller)
            return false;

        Bind(controller);
        Enter(controller.EntryState, 0);
        return true;
    }

    private void Bind(AnimatorController controller)
    {
        if (_controller == controller)
            return;

        if (_controller?.Behaviours != controller.Behaviours)
            _behaviours = CopyBehaviours(controller);

        _controller = controller;
        foreach (var state in controller.States.Values)
            _rig.Prepare(state.Clip);
    }

    private bool TryChangeState()
    {
        if (_request is var (state, fade))
        {
            _request = null;
            Enter(state, fade);
            return true;
        }

        // Something may be waiting for the event of a one-shot clip, so no transition cuts the clip off before it.
        if (OwesEvents)
            return false;

        foreach (var transition in _controller!.Transitions)
        {
            if (transition.TryTake(StateName!, parameters))
            {
                Enter(transition.To, transition.Fade);
                return true;
            }
        }

        return false;
    }

    /// <summary>Plays the clip; if it ends and a next state takes over, returns true and leaves the time not used.</summary>
    private bool PlayUntilNextState(ref float timeLeft)
    {
        if (_state!.Clip is null)
            return false;

        var rate = MathF.Max(_state.Speed * parameters.FloatOr(_state.SpeedParameter, 1), 0) / _state.Clip.Length;
        _progress += MathF.Max(timeLeft, 0) * rate;
        while (FireDueEvents() && _progress >= 1)
        {
            if (_state.Next is { } next)
            {
                timeLeft = rate > 0 ? (_progress - 1) / rate : 0;
                Enter(next, _state.Fade);
                return true;
            }

            if (!_state.Clip.Loop)
            {
                _progress = 1;
                break;
            }

            _progress--;
            _firedEvents = 0;
        }

        return false;
    }

    /// <summary>Returns whether there is still a clip to play: a receiver may stop the animator or swap its controller.</summary>
    private bool FireDueEvents()
    {
        while (_state?.Clip is { } clip)
        {
            if (_firedEvents >= clip.Events.Length || clip.Events[_firedEvents].Time > _progress * clip.Length)
                return true;

            _events.Call(clip.Events[_firedEvents++].Method);
        }

        return false;
    }

    private void Enter(string name, float fade)
    {
        if (!_controller!.States.TryGetValue(name, out var state))
        {
            Log.Error($"{animator.Owner.Path}: the controller {_controller.Name} has no state {name}.");
            return;
        }

        FinishLeaving();
        _leaving = StateName;
        if (_leaving == name)
            FinishLeaving();

        (_state, StateName, _progress, _firedEvents) = (state, name, 0, 0);
        _rig.BeginFade(fade);
        _rig.Play(state.Clip);
        foreach (var behaviour in _behaviours)
        {
            if (behaviour.States.Contains(name))
                behaviour.OnStateEnter(animator, name);
        }
    }

    private void FinishLeaving()
    {
        if (_leaving is not { } state)
            return;

        _leaving = null;
        foreach (var behaviour in _behaviours)
        {
            if (behaviour.States.Contains(state))
                behaviour.OnStateExit(animator, state);
        }
    }

    // Most controllers have none, and every pooled object that switches off starts its behaviours over.
    private static AnimatorBehaviour[] CopyBehaviours(AnimatorController controller) =>
        controller.Behaviours.Length == 0 ? [] : Array.ConvertAll(controller.Behaviours, static behaviour => behaviour.Copy());
}
