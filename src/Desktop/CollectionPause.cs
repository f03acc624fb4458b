using System.Runtime;

namespace Desktop;

/// <summary>
/// Holds off garbage collection while the game starts. Reading and checking the content and painting the first scenes make
/// well over a hundred megabytes of objects that are mostly thrown away at once, while the few that last would be copied
/// from generation to generation by every collection on the way; those collections also stop every thread that is at work.
/// The pause lasts until the collection that follows the first frame of the scene after the loader, which gives all that
/// memory back, or until the allowance runs out, as it may while a new player reads the consent on the loader.
/// </summary>
internal sealed class CollectionPause : IDisposable
{
    // Well above what the start allocates; should it ever take more, the runtime simply collects as usual from there on.
    private const long Allowance = 256L * 1024 * 1024;

    private bool _isHeld;

    public CollectionPause()
    {
        try
        {
            _isHeld = GC.TryStartNoGCRegion(Allowance);
        }
        catch (InvalidOperationException)
        {
            // Another start in the same process holds one already.
        }
    }

    public void Dispose()
    {
        // A collection, asked for or forced by the allowance, ends the pause by itself, and then there is nothing to end.
        if (_isHeld && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();

        _isHeld = false;
    }
}
