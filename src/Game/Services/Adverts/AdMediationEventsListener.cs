/*
 * Receives the service's callbacks for one advert type and passes them on to the game's advert
 * listeners. Whenever an advert is hidden or fails to load or display, it raises NeedLoad, whose
 * handler requests the next one. The retry count and the click flag last from one callback to the
 * next.
 */
using Game.Services;
using Game.Utils;

namespace Analitycs.Common;

/// <summary>Turns the service's callbacks for one kind of advert into game events, and keeps the next advert loading.</summary>
public sealed class AdMediationEventsListener : IAdCallbacks
{
    private const int LargestBackOffExponent = 6;

    private readonly AdType _adType;
    private int _retryAttempt;
    private bool _clicked;

    public AdMediationEventsListener(Action needLoad, AdType adType)
    {
        NeedLoad += needLoad;
        _adType = adType;
    }

    public event Action NeedLoad;

    private static VexAction<IAnalListener> Listeners => VexEventSystem.Instance.GetVexAction<IAnalListener>();

    public void OnAdLoadedEvent(string unitId, AdInfo info) => _retryAttempt = 0;

    public void OnAdLoadFailedEvent(string unitId, AdError error)
    {
        _retryAttempt++;
        // The wait doubles with each failure in a row: 2 seconds after the first, 4 after the
        // second, and 64 from the sixth on. A successful load sets the count back to zero.
        TimerExtension.Delay(1 << Math.Min(LargestBackOffExponent, _retryAttempt), () => NeedLoad());
    }

    public void OnAdFailedToDisplayEvent(string unitId, AdError error, AdInfo info)
    {
        NeedLoad();
        Listeners.Invoke(listener => listener.OnAdFailed(_adType, null));
    }

    /// <summary>
    /// The click is only remembered here and is reported once the advert is hidden.
    /// </summary>
    public void OnAdClickedEvent(string unitId, AdInfo info) => _clicked = true;

    public void OnAdHiddenEvent(string unitId, AdInfo info)
    {
        var arguments = new DynamicArguments(info);
        Listeners.Invoke(listener => listener.OnAdEnded(_adType, _clicked, arguments));
        // Cleared after the report, so that the next advert doesn't inherit this click.
        _clicked = false;
        NeedLoad();
    }

    public void OnAdReceivedRewardEvent(string unitId, AdReward reward, AdInfo info) =>
        Listeners.Invoke(listener => listener.OnAdReceived(_adType, null));
}
