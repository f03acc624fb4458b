namespace Game.Services;

/// <summary>The strip of advertising along the bottom of the screen.</summary>
public interface IBannerAds
{
    /// <summary>Makes the banner, hidden, at the bottom centre.</summary>
    void CreateAtBottom(string unitId);

    void SetParameter(string unitId, string name, string value);

    void SetBackground(string unitId, Color color);

    void Show(string unitId);

    void Hide(string unitId);
}
