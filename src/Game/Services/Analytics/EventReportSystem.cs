using System.Text.Json.Nodes;
using Game.Services;

namespace Analitycs.EventReports;

/// <summary>Starts the analytics service, and is the one way by which events reach it.</summary>
[AutoRegistry(-100)]
public sealed class EventReportSystem : VexSystemBase, IInitializable
{
    private const string FirstStartKey = "FirstStart";
    private const int SessionTimeoutSeconds = 300;

    [Inject] private readonly AnalSettings _settings = null!;

    /// <summary>Adds an event's parameters, which keep the order in which they are added.</summary>
    public delegate void AddData(JsonObject data);

    private static IEventAnalytics Service => Runtime.Current.Service<IEventAnalytics>();

    /// <summary>True only the first time it is ever asked.</summary>
    public static bool IsFirstLaunch()
    {
        if (Prefs.HasKey(FirstStartKey))
            return false;

        Prefs.SetInt(FirstStartKey, 1);
        return true;
    }

    public static void ReportEvent(string eventName, AddData addData)
    {
        var data = new JsonObject();
        addData(data);
        ReportEvent(eventName, data);
    }

    public static void ReportEvent(string name, JsonObject data)
    {
        var json = data.ToJsonString();
        Log.Info($"Analytics: {name}: {json}");
        Service.ReportEvent(name, json);
    }

    public static void SendNow() => Service.SendEventsBuffer();

    public void Initialize() => Service.Activate(new AnalyticsConfiguration
    {
        Key = _settings.ReportServiceKey,
        FirstActivationAsUpdate = !IsFirstLaunch(),
        LocationTracking = false,
        SessionTimeout = TimeSpan.FromSeconds(SessionTimeoutSeconds),
        CrashReporting = true,
        Logs = true,
    });
}
