namespace Analitycs;

/// <summary>Hears every step of an advert's life.</summary>
[Listener]
public interface IAnalListener
{
    /// <summary>An advert was closed; the bag holds the service's <see cref="Game.Services.AdInfo"/>.</summary>
    void OnAdEnded(AdType adType, bool clicked, DynamicArguments? arguments) { }

    /// <summary>A rewarded advert granted its reward.</summary>
    void OnAdReceived(AdType adType, DynamicArguments? arguments) { }

    /// <summary>An advert could not be displayed.</summary>
    void OnAdFailed(AdType adType, DynamicArguments? arguments) { }

    /// <summary>An advert was asked for; the bag holds the request's <see cref="Common.Placement"/>.</summary>
    void OnAdLoaded(AdType adType, bool ready, DynamicArguments? arguments) { }

    /// <summary>A loaded advert is about to be displayed.</summary>
    void OnAdStarted(AdType adType, DynamicArguments? arguments) { }
}
