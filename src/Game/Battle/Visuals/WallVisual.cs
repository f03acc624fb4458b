namespace Game.Battle;

/// <summary>Dresses the wall for the location that the battle is fought in.</summary>
public sealed class WallVisual : VexBehaviour
{
    [Inject] private readonly GameSettings _gameSettings = null!;
    [Inject] private readonly LevelController _levelController = null!;

    [Designer] private readonly SpriteRenderer _sprite = null!;

    protected override void OnInitialize()
    {
        if (_levelController.CurrentLevel is { } level && _gameSettings.LocationOf(level) is { } location)
            _sprite.Sprite = location.WallVisual;
    }
}
