using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A piece of text set in lines for a box. It needs no drawing surface and is redone only when its input changes.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.5f;

    // A box that was sized from this very text must not make it wrap or shrink over a rounding error.
    private const float Tolerance = 0.05f;

    private readonly List<char> _text = new(16);
    private readonly List<TextSymbol> _symbols = new(16);
    private readonly List<TextLine> _lines = new(2);
    private TextStyle _style;
    private Vector2 _boxSize;

    /// <summary>The room the text takes, its outline included.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The style's size after any shrinking.</summary>
    public float FontSize => _style.Size * Shrink;

    public int LineCount => _lines.Count;

    /// <summary>Whether the text, at the size it was set in, stays inside the box.</summary>
    public bool Fits { get; private set; }

    internal ref readonly TextStyle Style => ref _style;

    internal ReadOnlySpan<TextSymbol> Symbols => CollectionsMarshal.AsSpan(_symbols);

    internal ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    internal float Shrink { get; private set; } = 1;

    public void Set(ReadOnlySpan<char> text, in TextStyle style, Vector2 boxSize)
    {
        var isSameText = _lines.Count > 0 && style == _style && text.SequenceEqual(CollectionsMarshal.AsSpan(_text));
        if (isSameText && boxSize == _boxSize)
            return;

        if (!isSameText)
        {
            _style = style;
            _text.Clear();
            _text.AddRange(text);
            PerRun<RichTextReader>.Value.Read(text, style, _symbols);
        }

        _boxSize = boxSize;
        var size = style.Size;
        while (!(Fits = Arrange(size)) && style.MinSize > 0 && size > style.MinSize)
            size = MathF.Max(size - ShrinkStep, style.MinSize);
    }

    /// <summary>Sets the text at its full size, with all the height it wants, and returns the room it takes.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, in TextStyle style, float width = float.PositiveInfinity)
    {
        Set(text, style with { MinSize = 0 }, new Vector2(width, float.PositiveInfinity));
        return Size;
    }

    /// <summary>The caret, of no width, before the character at an index of the text when that is drawn in a rectangle.</summary>
    public Rect CaretAt(int index, Rect rect)
    {
        if (_lines.Count == 0)
            return new Rect(rect.Center, Vector2.Zero);

        var symbol = 0;
        while (symbol < _symbols.Count && _symbols[symbol].Index < index)
            symbol++;

        var row = 0;
        while (row < _lines.Count - 1 && symbol >= _lines[row].End)
            row++;

        var line = _lines[row];
        var pen = symbol < line.End ? _symbols[symbol].Pen.X : EndOf(line);
        var foot = OriginOf(line, rect) + new Vector2(pen, -line.Bottom) * Shrink;
        return new Rect(foot, new Vector2(0, (line.Bottom - line.Top) * Shrink));
    }

    /// <summary>The index whose caret is nearest to a point when the text is drawn in a rectangle.</summary>
    public int IndexAt(Vector2 localPoint, Rect rect)
    {
        for (var row = 0; row < _lines.Count; row++)
        {
            var line = _lines[row];
            var point = (localPoint - OriginOf(line, rect)) / Shrink;
            var isLast = row == _lines.Count - 1;
            if (-point.Y > line.Bottom && !isLast)
                continue;

            for (var i = line.Start; i < line.End; i++)
            {
                if (point.X < _symbols[i].Pen.X + _symbols[i].Advance / 2 || (i == line.End - 1 && !isLast))
                    return _symbols[i].Index;
            }
        }

        return _text.Count;
    }

    /// <summary>The room the text takes when it is drawn in a rectangle.</summary>
    public Rect BoundsIn(in Rect rect)
    {
        var lean = _style.Align.Lean();
        var top = rect.Max.Y - (rect.Height - Size.Y) * lean.Y;
        return new Rect(rect.X + (rect.Width - Size.X) * lean.X, top - Size.Y, Size.X, Size.Y);
    }

    /// <summary>The local point from which a line's pens are measured.</summary>
    internal Vector2 OriginOf(in TextLine line, in Rect rect)
    {
        var lean = _style.Align.Lean();
        var outline = _style.Outline * FontSize;
        return new Vector2(
            rect.X + (rect.Width - line.Width * Shrink - outline) * lean.X + outline / 2,
            rect.Max.Y - (rect.Height - Size.Y) * lean.Y);
    }

    private float EndOf(in TextLine line) => line.End > line.Start ? _symbols[line.End - 1].Pen.X + _symbols[line.End - 1].Advance : 0;

    /// <summary>Sets the lines at a font size and says whether they fit the box.</summary>
    private bool Arrange(float fontSize)
    {
        Shrink = _style.Size > 0 ? fontSize / _style.Size : 1;
        var outline = _style.Outline * fontSize;
        var limit = _style.Wrap ? (_boxSize.X - outline + Tolerance) / Shrink : float.PositiveInfinity;
        var wordsAreWhole = LineBreaker.Break(CollectionsMarshal.AsSpan(_symbols), _style, limit, _lines);

        var widest = 0f;
        foreach (var line in _lines)
            widest = MathF.Max(widest, line.Width);
        Size = new Vector2(widest > 0 ? widest * Shrink + outline : 0, _lines[^1].Bottom * Shrink);

        // The air above the capitals may stick out: a box as tall as the font's size holds one line.
        var inkHeight = Size.Y - fontSize * TextLine.Descent;
        return wordsAreWhole && Size.X <= _boxSize.X + Tolerance && inkHeight <= _boxSize.Y + Tolerance;
    }
}
