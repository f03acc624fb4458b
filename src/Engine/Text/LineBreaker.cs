namespace Engine;

/// <summary>Splits symbols into lines no wider than a limit and places each symbol on its line.</summary>
internal static class LineBreaker
{
    /// <summary>Returns false when a word was too long for a line and had to be cut.</summary>
    public static bool Break(Span<TextSymbol> symbols, in TextStyle style, float limit, List<TextLine> lines)
    {
        lines.Clear();
        var wordsAreWhole = true;
        for (var start = 0; ;)
        {
            var end = EndOfLine(symbols, start, limit, ref wordsAreWhole);
            lines.Add(Place(symbols, start, end, style, lines.Count > 0 ? lines[^1] : null));

            // A break at the very end still opens one more, empty line.
            if (end == symbols.Length && (end == start || symbols[end - 1].CodePoint != TextSymbol.LineBreak))
                return wordsAreWhole;
            start = end;
        }
    }

    private static int EndOfLine(ReadOnlySpan<TextSymbol> symbols, int start, float limit, ref bool wordsAreWhole)
    {
        var width = 0f;
        var lastChance = -1;
        for (var i = start; i < symbols.Length; i++)
        {
            var codePoint = symbols[i].CodePoint;
            if (codePoint == TextSymbol.LineBreak)
                return i + 1;

            width += symbols[i].Advance;
            if (width > limit && codePoint != ' ' && i > start)
            {
                wordsAreWhole &= lastChance >= 0;
                return lastChance >= 0 ? lastChance : i;
            }

            // A hyphen inside a word may end a line; a minus sign stays with its number.
            if (codePoint == ' ' || (codePoint == '-' && i > start && symbols[i - 1].CodePoint != ' '))
                lastChance = i + 1;
        }

        return symbols.Length;
    }

    private static TextLine Place(Span<TextSymbol> symbols, int start, int end, in TextStyle style, TextLine? above)
    {
        var size = start == end ? style.Size : 0;
        foreach (ref readonly var symbol in symbols[start..end])
            size = MathF.Max(size, symbol.Size);

        var baseline = size * TextLine.Ascent;
        if (above is { } line)
            baseline += line.Bottom;

        float pen = 0, width = 0;
        foreach (ref var symbol in symbols[start..end])
        {
            symbol.Pen = new Vector2(pen, baseline);
            pen += symbol.Advance;
            if (symbol.CodePoint is not (' ' or TextSymbol.LineBreak))
                width = pen;
        }

        return new TextLine(start, end, width, baseline, size);
    }
}
