namespace Game.Services;

/// <summary>Loads and shows one kind of advert that covers the screen.</summary>
public interface IFullScreenAds
{
    void Subscribe(IAdCallbacks callbacks);

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId, string placement);
}
