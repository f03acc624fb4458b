/*
 * Each call makes and disposes a client of its own, because the timeout belongs to the client.
 */
namespace Game.Services;

/// <summary>Makes real HTTP requests.</summary>
public sealed class HttpWebClient : IWebClient
{
    public async Task<string> GetText(string address, TimeSpan timeout)
    {
        using var client = new HttpClient { Timeout = timeout };
        return await client.GetStringAsync(address).ConfigureAwait(false);
    }
}
