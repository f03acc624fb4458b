namespace Game.Services;

/// <summary>Shows a placeholder strip where a banner advert would be.</summary>
internal sealed class StandInBanner : IBannerAds
{
    private SceneObject? _strip;

    public void CreateAtBottom(string unitId)
    {
        _strip?.Destroy();
        _strip = StandInAdSettings.Load().Banner.Instantiate();
        _strip.KeepAcrossScenes();
        Hide(unitId);
    }

    // The placeholder always spans the playfield, which is all that the one parameter in use asks for.
    public void SetParameter(string unitId, string name, string value) => Log.Debug($"Banner {unitId}: {name} = {value}");

    public void SetBackground(string unitId, Color color) => _strip?.GetInChildren<Image>(includeInactive: true)?.Color = color;

    public void Show(string unitId) => _strip?.SetActive(true);

    public void Hide(string unitId) => _strip?.SetActive(false);
}
