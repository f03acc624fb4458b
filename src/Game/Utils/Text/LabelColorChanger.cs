namespace Game.Utils;

/// <summary>Lets a designer event give a label another colour.</summary>
public sealed class LabelColorChanger : Component
{
    [Designer] private readonly Label _text = null!;
    [Designer] private readonly Color _textColor = Color.White;

    public void Change() => _text.Color = _textColor;
}
