namespace Utils.Tutorial.Common;

/// <summary>Reports an object being shown and hidden.</summary>
public sealed class ActivationTracker : Component
{
    [Designer] private readonly SceneObject _target = null!;

    /// <summary>Reports the state that the object is in, once, instead of its changes.</summary>
    [Designer] private readonly bool _useCurrentTargetState;
    [Designer] private readonly Signal _onTargetActivated = new();
    [Designer] private readonly Signal _onTargetDisactivated = new();

    private ActivationWatcher? _tracker;

    public void StartTrack()
    {
        if (_tracker is { IsAlive: true })
            return;

        _tracker = _target.Add<ActivationWatcher>();
        _tracker.Initialize(_ => _onTargetActivated.Invoke(), _ => _onTargetDisactivated.Invoke(), _useCurrentTargetState);
    }

    public void EndTrack()
    {
        if (_tracker is { IsAlive: true })
            _tracker.DestroyComponent();
    }
}
