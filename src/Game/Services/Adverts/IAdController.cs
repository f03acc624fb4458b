namespace Analitycs;

/// <summary>How screens ask for adverts without knowing the advert service.</summary>
[Listener]
public interface IAdController
{
    /// <summary>Neither action runs when no advert is ready, or when the player closes it early.</summary>
    void ShowAd(AdType adType, string placement, Action? onSuccess, Action? onFail, DynamicArguments? arguments);

    void HideAd(AdType adType, DynamicArguments? arguments);

    /// <summary>Leaves <paramref name="ready"/> as it is for banners.</summary>
    void CheckAdReady(AdType adType, ref bool ready, DynamicArguments? arguments);
}
