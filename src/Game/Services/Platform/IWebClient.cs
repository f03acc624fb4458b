namespace Game.Services;

/// <summary>Fetches text over HTTP.</summary>
public interface IWebClient
{
    /// <summary>The task fails on an error status, a network fault or the timeout, and may end on any thread.</summary>
    Task<string> GetText(string address, TimeSpan timeout);
}
