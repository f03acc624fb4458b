/*
 * Initialize either reports the owner's present state once or stores the callbacks for OnEnable
 * and OnDisable to raise on later changes.
 */
namespace Utils.Tutorial.Common;

/// <summary>What an <see cref="ActivationTracker"/> puts on the object that it watches.</summary>
public sealed class ActivationWatcher : Component
{
    private Action<SceneObject>? _activated;
    private Action<SceneObject>? _deactivated;

    public void Initialize(Action<SceneObject> activated, Action<SceneObject> deactivated, bool useCurrentTargetState)
    {
        // The callbacks are not stored in this case, so later enabling and disabling report
        // nothing.
        if (useCurrentTargetState)
            (Owner.IsActive ? activated : deactivated)(Owner);
        else
            (_activated, _deactivated) = (activated, deactivated);
    }

    protected override void OnEnable() => _activated?.Invoke(Owner);

    protected override void OnDisable() => _deactivated?.Invoke(Owner);
}
