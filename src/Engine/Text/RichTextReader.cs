/*
 * Scans the text once from left to right and fills a flat list of symbols. At each '<' Read offers
 * the span up to the next '>' to Apply, and whatever Apply refuses goes on to AddLetter one rune
 * at a time. Open colour and size tags sit on two stacks, whose tops Symbol stamps on each symbol
 * it makes. These stacks and the style are fields that Read sets anew, so an instance can serve
 * only one call at a time, and a tag left open in one text does not reach the next.
 */
using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>Turns text with colour, size, sprite and line-break tags into symbols. An invalid tag shows as typed.</summary>
internal sealed class RichTextReader
{
    /// <summary>An inline picture's height as a fraction of the font size.</summary>
    public const float SpriteHeight = 1.15f;

    private const float LargestSize = 400;

    // An outline eats into the gaps between words, which would run them together.
    private const float SpacePerOutline = 0.35f;

    private readonly Stack<Color> _colors = new(4);
    private readonly Stack<float> _sizes = new(4);
    private TextStyle _style;

    private float Size => _sizes.TryPeek(out var size) ? size : _style.Size;

    public void Read(ReadOnlySpan<char> text, in TextStyle style, List<TextSymbol> symbols)
    {
        _style = style;
        _colors.Clear();
        _sizes.Clear();
        symbols.Clear();
        var face = Typeface.Of(style.Weight);
        for (var index = 0; index < text.Length;)
        {
            var rest = text[index..];
            // In "<<br>" the first '<' is paired with the only '>', Apply refuses the tag "<br",
            // and the '<' becomes a letter; the next turn then finds the real line break.
            if (!style.Literal && rest[0] == '<' && rest.IndexOf('>') is var close and > 0 && Apply(rest[1..close], index, symbols))
            {
                index += close + 1;
                continue;
            }

            // A lone surrogate decodes to the replacement character with a length of 1, so the
            // loop still moves on.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            AddLetter(face, rune, index, symbols);
            index += length;
        }
    }

    /// <summary>
    /// The finite check is needed because parsing accepts "NaN", which Math.Clamp would let through
    /// as a size.
    /// </summary>
    private static bool TryNumber(ReadOnlySpan<char> text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    private TextSymbol Symbol(int index, int codePoint) =>
        new() { Index = index, CodePoint = codePoint, Size = Size, Color = _colors.TryPeek(out var color) ? color : null };

    private void AddLetter(Typeface face, Rune rune, int index, List<TextSymbol> symbols)
    {
        // Some cultures put invisible direction marks into their numbers, and the font has no letter for them.
        if (Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format))
        {
            var isSpace = Rune.IsWhiteSpace(rune);
            var glyph = face.GlyphFor(isSpace ? ' ' : rune.Value);
            // Kerning is added to the letter before, whose advance is the gap to this one. A
            // sprite or line break has no glyph and a space has empty bounds, so no pair forms
            // across them.
            if (!isSpace && symbols is [.., { Glyph: { Bounds.IsEmpty: false } before } last])
                symbols[^1] = last with { Advance = last.Advance + face.Kerning(before, glyph) * last.Size };

            var advance = glyph.Advance + (isSpace ? _style.Outline * SpacePerOutline : 0);
            symbols.Add(Symbol(index, rune.Value) with { Glyph = glyph, Advance = advance * Size });
        }
        else if (rune.Value == TextSymbol.LineBreak)
        {
            // A line break is a control character too and so ends up here, while a tab or carriage
            // return leaves no symbol.
            symbols.Add(Symbol(index, TextSymbol.LineBreak));
        }
    }

    private bool Apply(ReadOnlySpan<char> tag, int index, List<TextSymbol> symbols)
    {
        var equals = tag.IndexOf('=');
        // Without an '=' the slice starts at 0, so in "#f00" the whole tag is both name and value.
        var value = tag[(equals + 1)..].Trim("\"' ");
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "br" or "br/":
                symbols.Add(Symbol(index, TextSymbol.LineBreak));
                return true;
            case "/color":
                // A closing tag with nothing open is swallowed, not shown.
                _colors.TryPop(out _);
                return true;
            case "/size":
                _sizes.TryPop(out _);
                return true;
            case "color" or ['#', ..] when Color.TryParse(value, out var color):
                _colors.Push(color);
                return true;
            case "size" when SizeFrom(value) is { } size:
                _sizes.Push(Math.Clamp(size, 1, LargestSize));
                return true;
            case "sprite" when SpriteFrom(value) is { } sprite:
                // Keeps the picture's proportions: 64 by 32 pixels at size 20 gives 20 * 1.15 * 64
                // / 32 = 46.
                var width = Size * SpriteHeight * sprite.PixelSize.X / sprite.PixelSize.Y;
                symbols.Add(Symbol(index, 0) with { Sprite = sprite, Advance = width });
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Relative sizes start from the style's size, not the enclosing tag's, so nesting does not
    /// compound. With a style of 18, "150%" gives 27, "+4" gives 22 and "24" gives 24.
    /// </summary>
    private float? SizeFrom(ReadOnlySpan<char> value) => value switch
    {
        [.. var digits, '%'] when TryNumber(digits, out var percent) => _style.Size * percent / 100,
        ['+' or '-', ..] when TryNumber(value, out var change) => _style.Size + change,
        _ => TryNumber(value, out var size) ? size : null,
    };

    private Sprite? SpriteFrom(ReadOnlySpan<char> value)
    {
        // NumberStyles.None takes digits alone, so the number cannot be negative. One past the
        // end, or with no list, yields null and the tag shows as typed.
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            return number < _style.Sprites?.Count ? _style.Sprites[number] : null;

        return Content.Find<Sprite>(value.ToString());
    }
}
