namespace Game.Services;

/// <summary>Opens links outside the game.</summary>
public interface ILinkOpener
{
    /// <param name="link">A web address, or the path under the content folder of a page that ships with the game.</param>
    /// <returns>Whether something outside the game took the link; where no browser opens, nothing did.</returns>
    bool Open(string link);
}
