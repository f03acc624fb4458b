using Game.Utils;

namespace Game.Services;

/// <summary>An advert service without a network, which shows the game's own placeholders.</summary>
public sealed class StandInAds : IAdService
{
    public StandInAds()
    {
        Interstitial = new StandInFullScreenAds(this, grantsReward: false);
        Rewarded = new StandInFullScreenAds(this, grantsReward: true);
    }

    public event Action? Initialized;

    public AdFaults Faults { get; set; }

    /// <summary>What the game said about the player's consent; null until it has said anything.</summary>
    public bool? HasUserConsent { get; private set; }

    public IFullScreenAds Interstitial { get; }

    public IFullScreenAds Rewarded { get; }

    public IBannerAds Banner { get; } = new StandInBanner();

    public void Initialize()
    {
        if (!Faults.HasFlag(AdFaults.NeverReady))
            TimerExtension.NextFrame(() => Initialized?.Invoke());
    }

    public void OpenDebugger() => Log.Info($"Adverts are placeholders. Faults switched on: {Faults}.");

    public void SetUserConsent(bool hasConsented) => HasUserConsent = hasConsented;
}
