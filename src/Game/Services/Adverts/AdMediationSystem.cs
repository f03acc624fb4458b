/*
 * Carries out the game's advert requests and hears their outcomes. ShowAd stores the caller's two
 * actions and asks the service to show; the service's callbacks reach AdMediationEventsListener,
 * which sends them back here as OnAdEnded, OnAdReceived or OnAdFailed. Only one pair of actions is
 * held, so a newer request replaces an older one. At start-up the full-screen adverts are
 * subscribed and loaded at once, while the banner waits until the service reports that it is
 * initialized.
 */
using Analitycs.Common;
using Game.Services;
using Game.Utils;

namespace Analitycs;

/// <summary>Drives the advert service for the whole game, and starts the consent flow once that service is up.</summary>
[AutoRegistry(-100)]
public sealed class AdMediationSystem : VexSystemBase, IInitializable, IAdController, IAnalListener
{
    public const string NoAdsKey = "NoAds";

    private static readonly TimeSpan InterstitialGap = TimeSpan.FromSeconds(30);

    [Inject] private readonly AnalSettings _settings = null!;
    private readonly IAdService _service = Runtime.Current.Service<IAdService>();
    /// <summary>
    /// The time an advert last closed or gave its reward. The minimum value lets the first
    /// interstitial through without a wait.
    /// </summary>
    private DateTime _lastInter = DateTime.MinValue;
    private Action? _onSuccess;
    private Action? _onFail;
    private bool _consentAsked;

    private static VexAction<IAnalListener> Listeners => VexEventSystem.Instance.GetVexAction<IAnalListener>();

    public void Initialize() => TimerExtension.NextFrame(StartService);

    public void ShowAd(AdType adType, string placement, Action? onSuccess, Action? onFail, DynamicArguments? arguments)
    {
        // The flag stops interstitials and banners but not rewarded adverts, which the player asks
        // for. A stopped request runs neither action and leaves the stored pair alone.
        if (adType is AdType.Inter or AdType.Banner && Prefs.GetInt(NoAdsKey) == 1)
            return;

        _onSuccess = onSuccess;
        _onFail = onFail;
        switch (adType)
        {
            case AdType.Inter:
                ShowInterstitialAd(placement, arguments);
                break;
            case AdType.Reward:
                ShowRewardedAd(placement, arguments);
                break;
            case AdType.Banner:
                _service.Banner.Show(_settings.BannerAdUnitId);
                break;
        }
    }

    public void HideAd(AdType adType, DynamicArguments? arguments)
    {
        if (adType == AdType.Banner)
            _service.Banner.Hide(_settings.BannerAdUnitId);
    }

    /// <summary>
    /// Ready means only that the service has an advert to show; the no-adverts flag and the gap
    /// between interstitials are checked when one is requested.
    /// </summary>
    public void CheckAdReady(AdType adType, ref bool ready, DynamicArguments? arguments) => ready = adType switch
    {
        AdType.Inter => _service.Interstitial.IsReady(_settings.InterUnitId),
        AdType.Reward => _service.Rewarded.IsReady(_settings.AdRewardID),
        _ => ready,
    };

    /// <summary>
    /// Closing any full-screen advert restarts the gap, so a rewarded one also holds back the next
    /// interstitial. The stored actions stay untouched, because closing alone doesn't mean that a
    /// reward was earned.
    /// </summary>
    public void OnAdEnded(AdType adType, bool clicked, DynamicArguments? arguments) => _lastInter = Time.Now;

    public void OnAdReceived(AdType adType, DynamicArguments? arguments)
    {
        _lastInter = Time.Now;
        EndRequest(_onSuccess);
    }

    public void OnAdFailed(AdType adType, DynamicArguments? arguments) => EndRequest(_onFail);

    private static DynamicArguments WithPlacement(DynamicArguments? arguments, string placement)
    {
        arguments ??= new DynamicArguments();
        // A bag passed in by the caller is itself changed, not copied.
        arguments.AddArgument(new Placement(placement));
        return arguments;
    }

    private static void Show(AdType adType, IFullScreenAds ads, string unitId, string placement, DynamicArguments arguments)
    {
        var ready = ads.IsReady(unitId);
        // Listeners hear of the request even when no advert is ready, with ready telling them
        // which case it is.
        Listeners.Invoke(listener => listener.OnAdLoaded(adType, ready, arguments));
        if (!ready)
            return;

        Listeners.Invoke(listener => listener.OnAdStarted(adType, arguments));
        ads.Show(unitId, placement);
    }

    private void StartService()
    {
        // The loader waits for consent, so a service that never comes up must not be able to hold the question back.
        TimerExtension.Delay(_settings.ServiceWait, AskForConsent);

        // Subscribed before Initialize is called, so the event can't be missed even if it is
        // raised during that call.
        _service.Initialized += OnServiceInitialized;
        _service.Initialize();
        if (_settings.UseInters)
            InitializeInterstitialAds();

        InitializeRewardedAds();
    }

    private void OnServiceInitialized()
    {
        if (_settings.UseMediationDebugger)
            _service.OpenDebugger();

        AskForConsent();
        if (_settings.UseBanner)
            LoadBanner();
    }

    private void AskForConsent()
    {
        // Both the timer and the service's event lead here, in either order; the flag lets only
        // the first start the consent flow.
        if (_consentAsked)
            return;

        _consentAsked = true;
        var consent = UserConsentManager.Instance;
        consent.HandleGdpr(() => _service.SetUserConsent(consent.HasUserConsent));
    }

    private void InitializeInterstitialAds()
    {
        // The listener is subscribed before the first load, so that a failure of that load is
        // already retried.
        _service.Interstitial.Subscribe(new AdMediationEventsListener(LoadInterstitial, AdType.Inter));
        LoadInterstitial();
    }

    private void InitializeRewardedAds()
    {
        _service.Rewarded.Subscribe(new AdMediationEventsListener(LoadRewardedAd, AdType.Reward));
        LoadRewardedAd();
    }

    private void LoadInterstitial() => _service.Interstitial.Load(_settings.InterUnitId);

    private void LoadRewardedAd() => _service.Rewarded.Load(_settings.AdRewardID);

    private void LoadBanner()
    {
        var unitId = _settings.BannerAdUnitId;
        _service.Banner.CreateAtBottom(unitId);
        _service.Banner.SetParameter(unitId, "adaptive_banner", "true");
        _service.Banner.SetBackground(unitId, Color.Black);
    }

    private void ShowRewardedAd(string placement, DynamicArguments? arguments) =>
        Show(AdType.Reward, _service.Rewarded, _settings.AdRewardID, placement, WithPlacement(arguments, placement));

    private void ShowInterstitialAd(string placement, DynamicArguments? arguments)
    {
        var bag = WithPlacement(arguments, placement);
        // The gap must be exceeded: at exactly 30 seconds nothing is shown. An interstitial held
        // back here tells no listener and runs neither action.
        if (Time.Now - _lastInter > InterstitialGap)
            Show(AdType.Inter, _service.Interstitial, _settings.InterUnitId, placement, bag);
    }

    // Forgetting first keeps the actions of a request that the outcome itself makes.
    private void EndRequest(Action? outcome)
    {
        // The outcome was read from its field when the call was made, so clearing both fields
        // doesn't lose it.
        _onSuccess = null;
        _onFail = null;
        outcome?.Invoke();
    }
}
