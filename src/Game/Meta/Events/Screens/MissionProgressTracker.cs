/*
 * Reports one mission's progress to its row. An unfinished mission is followed through its
 * condition's status if the condition offers one, otherwise through the mission's own completion.
 * Each subscription leaves its undo step in _cleanUp, which OnDisable runs.
 */
using Game.BetterConditions;
using Game.Meta.ExtensionSys;

namespace Game.Meta.EventSys;

/// <summary>Feeds a mission row's bar. A condition that counts nothing is shown as one step.</summary>
public sealed class MissionProgressTracker : VexBehaviour, ILocalExtensionListener
{
    [Designer] private readonly VexEvent<Progress> _onProgressChanged = new();

    private Action? _cleanUp;

    public void OnExtensionAttached(IExtendableClass extensionClass)
    {
        if (extensionClass is not IMission mission)
            return;

        var provider = mission.Condition as IStatusProvider;
        if (mission.Completed)
        {
            // A mission completed in an earlier session does not start its condition, so the bar
            // is filled from the need alone and not from the condition's count.
            ShowFull(provider?.Need ?? 1);
        }
        else if (provider is not null)
        {
            provider.StatusChanged += _onProgressChanged.Invoke;
            // Delegates for the same method on the same object are equal, so this removes the one
            // added above.
            _cleanUp += () => provider.StatusChanged -= _onProgressChanged.Invoke;
            _onProgressChanged.Invoke(provider.Progress);
        }
        else
        {
            mission.MissionCompleted += OnMissionCompleted;
            _cleanUp += () => mission.MissionCompleted -= OnMissionCompleted;
            // The need comes first: 0 of 1.
            _onProgressChanged.Invoke(new Progress(1, 0));
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _cleanUp?.Invoke();
        _cleanUp = null;
    }

    private void OnMissionCompleted(IMission mission) => ShowFull(1);

    private void ShowFull(float need) => _onProgressChanged.Invoke(new Progress(need, need));
}
