namespace Game.Services;

/// <summary>Takes named events with a JSON object of parameters. It never answers and never fails.</summary>
public interface IEventAnalytics
{
    void Activate(AnalyticsConfiguration configuration);

    /// <summary>May be held back until the service sees fit to send it.</summary>
    void ReportEvent(string name, string json);

    void SendEventsBuffer();
}
