using Game.Services;

namespace Desktop;

/// <summary>What the game gets on a desktop in place of a phone's services.</summary>
internal static class DesktopServices
{
    public static IReadOnlyList<object> Create(string contentFolder, AnalyticsFile analytics) =>
    [
        new StandInAds(),
        new StandInNotifications(),
        new StandInSocialAnalytics(),
        analytics,
        new SystemNetwork(),
        new HttpWebClient(),
        new SystemLinks(contentFolder),
    ];
}
