/*
 * Times each call of a frame action and adds up the bytes its thread allocates, then gives
 * percentiles and an average over the frames recorded so far.
 */
using System.Diagnostics;

namespace Playtest;

/// <summary>How long a number of frames took and what they allocated on the main thread.</summary>
internal sealed class FrameTimes(int expectedFrames)
{
    private readonly List<double> _milliseconds = new(expectedFrames);
    private long _bytes;

    public double Median => Percentile(50);

    public double BytesPerFrame => (double)_bytes / _milliseconds.Count;

    public void Record(Action frame, int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame();
            var elapsed = Stopwatch.GetElapsedTime(start);
            _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
            _milliseconds.Add(elapsed.TotalMilliseconds);
        }
    }

    /// <summary>
    /// Sorts anew on each call. The index rounds down: 600 frames at 50 give 599 * 50 / 100 = 299,
    /// the lower middle.
    /// </summary>
    public double Percentile(int percent) => _milliseconds.Order().ElementAt((_milliseconds.Count - 1) * percent / 100);
}
