/*
 * Turns the advert callbacks into analytics events. Each callback picks an event name and a result
 * word and hands them to Report, which gives EventReportSystem a delegate that fills the JSON
 * object before it is serialised. The shared keys go in first and the result last. Nothing is
 * remembered between callbacks.
 */
using System.Text.Json.Nodes;
using Analitycs.Common;
using Game.Services;

namespace Analitycs.EventReports;

/// <summary>Reports each advert that is asked for, started and closed.</summary>
[AutoRegistry]
public sealed class AdEventReportSystem : VexSystemBase, IAnalListener
{
    public void OnAdLoaded(AdType adType, bool ready, DynamicArguments? arguments) =>
        Report("video_ads_available", adType, arguments, ready ? "success" : "not_available");

    public void OnAdStarted(AdType adType, DynamicArguments? arguments) => Report("video_ads_started", adType, arguments, "start");

    public void OnAdEnded(AdType adType, bool clicked, DynamicArguments? arguments) =>
        Report("video_ads_watch", adType, arguments, clicked ? "clicked" : "watched");

    private static void Report(string eventName, AdType adType, DynamicArguments? arguments, string result) =>
        EventReportSystem.ReportEvent(eventName, data =>
        {
            AddDefaultKeys(data, adType, arguments);
            data["result"] = result;
        });

    private static void AddDefaultKeys(JsonObject data, AdType adType, DynamicArguments? arguments)
    {
        data["ad_type"] = GetAdType(adType);
        data["placement"] = GetPlacementName(arguments);
        data["level_number"] = 0;
        // Goes out as the string "True" or "False", not as a JSON boolean.
        data["connection"] = Runtime.Current.Service<INetworkStatus>().IsConnected.ToString();
    }

    /// <summary>
    /// Any type but Inter counts as rewarded, including one added to the enum later.
    /// </summary>
    private static string GetAdType(AdType adType) => adType == AdType.Inter ? "interstitial" : "rewarded";

    /// <summary>
    /// The arms are tried in order, so an AdInfo wins over a Placement; null arguments, or ones
    /// that hold neither, fall through to the last arm.
    /// </summary>
    private static string GetPlacementName(DynamicArguments? arguments) => arguments switch
    {
        not null when arguments.TryGetArgument<AdInfo>(out var info) => info.Placement,
        not null when arguments.TryGetArgument<Placement>(out var placement) => placement.PlacementName,
        _ => "continue_play",
    };
}
