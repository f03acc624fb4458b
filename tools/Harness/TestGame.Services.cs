using Game.Services;

namespace Harness;

public sealed partial class TestGame
{
    /// <summary>The present run's advert service, which can be told to fail.</summary>
    public StandInAds Ads => Runtime.Current.Service<StandInAds>();

    public RecordedLinks Links { get; } = new();

    public RecordedAnalytics Analytics { get; } = new();

    /// <summary>The present run's notification service, which can be told to refuse permission.</summary>
    public StandInNotifications Notifications => Runtime.Current.Service<StandInNotifications>();

    /// <summary>Minimises or restores the window.</summary>
    public void SetShown(bool isShown) => Runtime.Current.Service<StandInSocialAnalytics>().SetShown(isShown);

    private object[] CreateServices() =>
    [
        .. _setup.Services,
        new StandInAds(),
        new StandInNotifications(),
        new StandInSocialAnalytics(),
        new HttpWebClient(),
        Analytics,
        Links,
    ];
}
