namespace Game.Services;

/// <summary>The platform's advert service; all its callbacks arrive on the main thread.</summary>
public interface IAdService
{
    event Action? Initialized;

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    IBannerAds Banner { get; }

    void Initialize();

    void OpenDebugger();

    void SetUserConsent(bool hasConsented);
}
