/*
 * Load waits for the next frame, then FinishLoading either enters the unit in _loadedUnits or
 * reports a failure. Show uses up that entry, puts up a placeholder and turns its Clicked and
 * Ended events into callbacks for the subscribers. Faults are read from the owning service at each
 * step, so a change also affects loads already under way.
 */
using Game.Utils;

namespace Game.Services;

/// <summary>Loads a placeholder advert in a frame, and reports on it as a real service would.</summary>
internal sealed class StandInFullScreenAds(StandInAds service, bool grantsReward) : IFullScreenAds
{
    private readonly List<IAdCallbacks> _subscribers = [];
    private readonly HashSet<string> _loadedUnits = [];

    public void Subscribe(IAdCallbacks callbacks) => _subscribers.Add(callbacks);

    public bool IsReady(string unitId) => _loadedUnits.Contains(unitId);

    public void Load(string unitId) => TimerExtension.NextFrame(() => FinishLoading(unitId));

    public void Show(string unitId, string placement)
    {
        var info = new AdInfo(placement);
        // Remove runs first, so a display fault also uses up the advert, and the unit must be
        // loaded again before it can be shown.
        if (!_loadedUnits.Remove(unitId) || service.Faults.HasFlag(AdFaults.Display))
        {
            Report(to => to.OnAdFailedToDisplayEvent(unitId, new AdError("There is no advert to display."), info));
            return;
        }

        var settings = StandInAdSettings.Load();
        var placeholder = (grantsReward ? settings.Rewarded : settings.Interstitial).Instantiate();
        placeholder.Clicked += () => Report(to => to.OnAdClickedEvent(unitId, info));
        placeholder.Ended += watchedOut => End(unitId, info, watchedOut);
        Report(to => to.OnAdDisplayedEvent(unitId, info));
    }

    private void FinishLoading(string unitId)
    {
        if (service.Faults.HasFlag(AdFaults.Load))
        {
            Report(to => to.OnAdLoadFailedEvent(unitId, new AdError("There is no advert to load.")));
            return;
        }

        _loadedUnits.Add(unitId);
        Report(to => to.OnAdLoadedEvent(unitId, new AdInfo()));
    }

    private void End(string unitId, AdInfo info, bool watchedOut)
    {
        // The reward goes out before the hidden event, so a subscriber that acts on hiding has
        // already heard of it.
        if (watchedOut && grantsReward)
            Report(to => to.OnAdReceivedRewardEvent(unitId, new AdReward(1), info));

        Report(to => to.OnAdHiddenEvent(unitId, info));
    }

    private void Report(Action<IAdCallbacks> call) => _subscribers.ForEach(call);
}
