/*
 * Checks that the analytics file stays within its cap over many starts, keeps the newest event and
 * leaves out the key.
 */
using Desktop;
using Game.Services;
using Microsoft.Extensions.Time.Testing;

namespace Tests.Launching;

public sealed class AnalyticsFileTests
{
    [Fact]
    public void Events_are_appended_as_lines_within_the_cap_and_without_the_key()
    {
        using var folder = new TemporaryFolder();
        var clock = new FakeTimeProvider(new DateTimeOffset(2030, 3, 4, 9, 0, 0, TimeSpan.Zero));
        // A new instance for each event makes the cap hold across restarts, not just within one.
        for (var start = 0; start < 50; start++)
        {
            using var analytics = new AnalyticsFile(folder.Location, clock, largestBytes: 500);
            analytics.Activate(new AnalyticsConfiguration { Key = "a-secret-key" });
            analytics.ReportEvent("waved", $$"""{"level":{{start}}}""");
        }

        var kept = string.Concat(Directory.GetFiles(folder.Location).Select(File.ReadAllText));
        // Fifty lines of about 74 characters come to some 3,700, so older ones must have been
        // dropped, but not nearly everything.
        Assert.InRange(kept.Length, 450, 1000);
        Assert.DoesNotContain("a-secret-key", kept);
        Assert.Equal(
            """{"time":"2030-03-04T09:00:00Z","event":"waved","parameters":{"level":49}}""",
            File.ReadLines(folder["analytics.jsonl"]).Last());
    }
}
