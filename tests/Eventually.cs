/*
 * Polls a condition on the calling thread, pausing 10 ms between tries, and fails the test after
 * 60 seconds. A condition that already holds returns at once, without running meanwhile.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tests;

/// <summary>Waits in real time for what another thread or process does.</summary>
public static class Eventually
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The compiler fills in what with the condition's source text, which the failure message
    /// shows.
    /// </summary>
    public static void True(Func<bool> condition, Action? meanwhile = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting for {what}");
            meanwhile?.Invoke();
            Thread.Sleep(10);
        }
    }
}
