using Game.Battle;

namespace Game.Ui.Level;

/// <summary>Gives an image its look for a lost battle.</summary>
public sealed class SpriteChanger : ResultPart
{
    [Designer] private Image _image = null!;
    [Designer] private Sprite _failSprite = null!;

    public override void OnLevelFailure(LevelSettings level) => _image.Sprite = _failSprite;
}
