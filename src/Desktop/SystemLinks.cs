using Game.Services;
using SDL;

namespace Desktop;

/// <summary>Hands a link to the operating system, as one argument and never through a shell.</summary>
internal sealed class SystemLinks(string contentFolder) : ILinkOpener
{
    public bool Open(string link)
    {
        var address = Uri.TryCreate(link, UriKind.Absolute, out var web) ? web : new Uri(Path.GetFullPath(link, contentFolder));
        if (SDL3.SDL_OpenURL(address.AbsoluteUri))
            return true;

        Log.Warning($"{address} could not be opened: {SDL3.SDL_GetError()}");
        return false;
    }
}
