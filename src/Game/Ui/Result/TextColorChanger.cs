using Game.Battle;

namespace Game.Ui.Level;

/// <summary>Gives a label its colour for a lost battle.</summary>
public sealed class TextColorChanger : ResultPart
{
    [Designer] private Label _text = null!;
    [Designer] private Color _failSprite;

    public override void OnLevelFailure(LevelSettings level) => _text.Color = _failSprite;
}
