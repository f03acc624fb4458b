namespace Engine;

/// <summary>A letter, a space, a line break or an inline picture, with the size and colour its tags gave it.</summary>
internal struct TextSymbol
{
    public const char LineBreak = '\n';

    /// <summary>Where it starts in the text as written, tags included.</summary>
    public int Index;
    public int CodePoint;
    public Glyph? Glyph;
    public Sprite? Sprite;
    public Color? Color;
    public float Size;
    public float Advance;

    /// <summary>The pen's place before any shrinking: x from the start of its line, y down from the top of the text.</summary>
    public Vector2 Pen;
}
