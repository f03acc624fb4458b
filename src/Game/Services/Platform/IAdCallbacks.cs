/*
 * Every method has an empty body, so a subscriber writes only those it needs. StandInFullScreenAds
 * reports the display first, then clicks, then any reward, and the hiding last.
 */
namespace Game.Services;

/// <summary>What the advert service reports about one kind of full-screen advert.</summary>
public interface IAdCallbacks
{
    void OnAdLoadedEvent(string unitId, AdInfo info) { }

    void OnAdLoadFailedEvent(string unitId, AdError error) { }

    void OnAdDisplayedEvent(string unitId, AdInfo info) { }

    void OnAdFailedToDisplayEvent(string unitId, AdError error, AdInfo info) { }

    void OnAdClickedEvent(string unitId, AdInfo info) { }

    void OnAdHiddenEvent(string unitId, AdInfo info) { }

    void OnAdReceivedRewardEvent(string unitId, AdReward reward, AdInfo info) { }

    void OnAdRevenuePaidEvent(string unitId, AdInfo info) { }
}
