using Game.Services;

namespace Harness;

public sealed partial class TestGame
{
    /// <summary>The present run's advert service, which can be told to fail.</summary>
    public StandInAds Ads => Runtime.Current.Service<StandInAds>();

    public RecordedLinks Links { get; } = new();

    private object[] CreateServices() => [.. _setup.Services, new StandInAds(), new HttpWebClient(), Links];
}
