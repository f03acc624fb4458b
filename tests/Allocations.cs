namespace Tests;

/// <summary>Measures the garbage that code makes once its caches are warm.</summary>
public static class Allocations
{
    private const int Tries = 3;

    /// <summary>
    /// The bytes that a second run of the action allocates. Should that run allocate, it is run again, up to twice, and
    /// the least is taken: garbage made at every run shows in each, while the runtime's own work of the moment, such as
    /// recompiling a method that has grown hot, shows in one at most.
    /// </summary>
    public static long Of(Action action)
    {
        action();
        return Least(action);
    }

    /// <summary>As <see cref="Of"/>, for an action that was run enough times already to be warm.</summary>
    public static long Least(Action action)
    {
        var least = long.MaxValue;
        for (var run = 0; run < Tries && least > 0; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            action();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
