/*
 * Climbs from the program's own folder to the one that holds the solution file, and reads the
 * content folder there when Source is first used.
 */
using Game;

namespace Harness;

/// <summary>The game's own content, parsed once for all the runs of a process.</summary>
public static class ShippedContent
{
    /// <summary>
    /// Lazy keeps a failure too: if the read throws, later uses throw the same exception without
    /// trying again.
    /// </summary>
    private static readonly Lazy<ContentSource> s_source = new(() => GameRun.ReadContent(Path.Combine(RepositoryRoot, "content")));

    public static ContentSource Source => s_source.Value;

    public static string RepositoryRoot
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Thornwall.slnx")))
                folder = folder.Parent ?? throw new DirectoryNotFoundException("The harness only runs inside the repository.");

            return folder.FullName;
        }
    }
}
