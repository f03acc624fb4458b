namespace Game.Ui.Meta.Level;

/// <summary>A picture of a location's town.</summary>
public sealed class PlanetLocation : Component
{
    [Designer] private Image _icon = null!;

    public void SetLocation(Sprite picture) => _icon.Sprite = picture;
}
