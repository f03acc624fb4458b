namespace Game.Services;

/// <summary>The placeholders that <see cref="StandInAds"/> shows.</summary>
[FoundByCode]
public sealed class StandInAdSettings : Asset
{
    [Designer] public AdvertPlaceholder Rewarded { get; private set; } = null!;

    [Designer] public AdvertPlaceholder Interstitial { get; private set; } = null!;

    /// <summary>Its first image is the background.</summary>
    [Designer] public SceneObject Banner { get; private set; } = null!;

    public static StandInAdSettings Load() => Content.Load<StandInAdSettings>("settings/stand-in-ads");
}
