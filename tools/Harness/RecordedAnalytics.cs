using Game.Services;

namespace Harness;

/// <summary>Keeps what the game tells the analytics service, across restarts, on a device that is always online.</summary>
public sealed class RecordedAnalytics : IEventAnalytics, INetworkStatus
{
    public List<AnalyticsConfiguration> Activations { get; } = [];

    /// <summary>Each event as its name, a blank and its parameters.</summary>
    public List<string> Events { get; } = [];

    /// <summary>How many of the events the game has asked to be sent at once.</summary>
    public int SentCount { get; private set; }

    public bool IsConnected => true;

    public void Activate(AnalyticsConfiguration configuration) => Activations.Add(configuration);

    public void ReportEvent(string name, string json) => Events.Add($"{name} {json}");

    public void SendEventsBuffer() => SentCount = Events.Count;
}
