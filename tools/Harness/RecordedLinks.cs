using Game.Services;

namespace Harness;

/// <summary>Notes the links that the game opens instead of opening them.</summary>
public sealed class RecordedLinks : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public void Open(string link) => Opened.Add(link);
}
