namespace VexSystem;

/// <summary>Passes an object's destruction on to components that were wired while hidden and never woke to hear of it.</summary>
public sealed class DisableCatcher : Component
{
    private readonly List<VexBehaviour> _vexBehaviours = [];
    private DisableCatchersController? _disableCatchersController;

    public void Initialize(DisableCatchersController controller)
    {
        _disableCatchersController = controller;
        _vexBehaviours.Clear();
    }

    public void AddOnDispose(VexBehaviour behaviour) => _vexBehaviours.Add(behaviour);

    public void RemoveOnDispose(VexBehaviour behaviour)
    {
        if (_vexBehaviours.Remove(behaviour) && _vexBehaviours.Count == 0)
            _disableCatchersController?.AddToPool(this);
    }

    protected override void OnDestroy()
    {
        foreach (var behaviour in _vexBehaviours.ToArray())
            behaviour.InternalOnDispose();
        _disableCatchersController?.RemoveCatcher(this);
    }
}
