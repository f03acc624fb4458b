using Game.Services;

namespace Harness;

/// <summary>Notes the links that the game opens instead of opening them.</summary>
public sealed class RecordedLinks : ILinkOpener
{
    public List<string> Opened { get; } = [];

    /// <summary>Whether the links open, as they do where a browser is at hand.</summary>
    public bool Opens { get; set; } = true;

    public bool Open(string link)
    {
        Opened.Add(link);
        return Opens;
    }
}
