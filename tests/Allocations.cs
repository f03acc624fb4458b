namespace Tests;

/// <summary>Measures the garbage that code makes once its caches are warm.</summary>
public static class Allocations
{
    /// <summary>The bytes that a second run of the action allocates.</summary>
    public static long Of(Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
