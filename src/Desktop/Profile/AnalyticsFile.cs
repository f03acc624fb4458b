/*
 * Appends each analytics event to a size-capped file as one line of JSON. Activation and reported
 * events both go through Write, which stamps them with the given clock's UTC time. The file stays
 * open between events until Dispose.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Game.Services;

namespace Desktop;

/// <summary>The analytics service of the desktop: events become lines of the profile's analytics.jsonl and go nowhere else.</summary>
public sealed class AnalyticsFile(string folder, TimeProvider clock, int largestBytes = 1 << 19) : IEventAnalytics, IDisposable
{
    public const string FileName = "analytics.jsonl";

    private readonly CappedFile _file = new(Path.Combine(folder, FileName), largestBytes);

    public void Activate(AnalyticsConfiguration configuration) =>
        Write("activation", new JsonObject { ["update"] = configuration.FirstActivationAsUpdate });

    /// <summary>
    /// Parsed first, so that the parameters nest in the line as JSON and not as an escaped string.
    /// </summary>
    public void ReportEvent(string name, string json) => Write(name, JsonNode.Parse(json));

    public void SendEventsBuffer()
    {
        // Nothing is ever held back.
    }

    public void Dispose() => _file.Dispose();

    private void Write(string name, JsonNode? parameters)
    {
        var line = new JsonObject
        {
            ["time"] = clock.GetUtcNow().ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture),
            ["event"] = name,
            ["parameters"] = parameters,
        };
        // A line the disk refuses is dropped with a warning, and the caller carries on.
        if (!_file.TryAppend(line.ToJsonString() + "\n"))
            Log.Warning($"The analytics event {name} could not be written.");
    }
}
