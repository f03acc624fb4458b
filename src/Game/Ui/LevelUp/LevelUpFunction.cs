namespace Game.Ui.Meta.Level.LevelUp;

/// <summary>The picture of something that a character level unlocks.</summary>
public sealed class LevelUpFunction : Component
{
    [Designer] private Image _icon = null!;

    public void Initialize(Sprite picture) => _icon.Sprite = picture;
}
