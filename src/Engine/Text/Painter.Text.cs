/*
 * Draws a finished TextLayout into a box. DrawText drops text that is invisible, empty or outside
 * the clip, then calls DrawLetters once for the strokes and shadows, if the style has any, and
 * once for the faces. With the whole backing down first, no letter's stroke covers its neighbour's
 * face. DrawLetters takes each glyph's baked art from the atlas and emits it as a patch in pixels,
 * while inline sprites go through DrawSprite.
 */
namespace Engine;

// Letters are quads from the same atlas as the sprites, so labels and pictures share batches.
public sealed partial class Painter
{
    public void DrawText(TextLayout layout, Rect rect, Color color)
    {
        if (color.A <= 0 || layout.Symbols.IsEmpty || !IsInClip(Patch.Of(Surroundings(layout, rect), _toPixels)))
            return;

        ref readonly var style = ref layout.Style;
        _isLettering = true;
        if (style.Outline > 0 || style.Shadow > 0)
        {
            // The stroke shows through a fading face and would muddy it, so it fades sooner.
            var fade = color.A * _alpha;
            // The text's alpha counts twice here: at 0.5, with the other alphas at 1, the face
            // gets 0.5 and the backing 0.25.
            DrawLetters(layout, rect, style.OutlineColor.WithAlpha(style.OutlineColor.A * color.A * fade), isBacking: true);
        }

        DrawLetters(layout, rect, color, isBacking: false);
        _isLettering = false;
    }

    /// <summary>A rectangle sure to hold the text even where it spills out of its box.</summary>
    private static Rect Surroundings(TextLayout layout, in Rect rect)
    {
        // The full overflow is added on both sides, since alignment may push it to either. Text
        // 120 wide in a box of 100 at font size 20 gets a margin of 40 each way.
        var margin = Vector2.Max(layout.Size - rect.Size, Vector2.Zero) + new Vector2(layout.FontSize);
        return new Rect(rect.Min - margin, rect.Size + margin * 2);
    }

    private void DrawLetters(TextLayout layout, in Rect rect, Color color, bool isBacking)
    {
        var (stroke, drop) = isBacking ? (layout.Style.Outline, layout.Style.Shadow) : (0, 0);
        // The pixel steps for one unit right and one unit down; the second is negated because y
        // points up here but down in glyph art.
        var (across, down) = (new Vector2(_toPixels.M11, _toPixels.M12), -new Vector2(_toPixels.M21, _toPixels.M22));
        var texelsPerUnit = _art.GlyphDensity(MathF.Max(across.Length(), down.Length()), layout.FontSize);
        var (packed, snaps) = (Pack(color), Snaps);
        foreach (ref readonly var line in layout.Lines)
        {
            var origin = layout.OriginOf(line, rect);
            foreach (ref readonly var symbol in layout.Symbols[line.Start..line.End])
            {
                var size = symbol.Size * layout.Shrink;
                var pen = origin + new Vector2(symbol.Pen.X, -symbol.Pen.Y) * layout.Shrink;
                if (symbol.Sprite is not null && !isBacking)
                    DrawInlineSprite(symbol.Sprite, pen, size, symbol.Advance * layout.Shrink, color.A);
                if (symbol.Glyph is not { Bounds.IsEmpty: false } glyph)
                    continue;

                // At least 1, as the size is divided by it below. That division undoes the
                // rounding: 30.6 bakes at 31 but is still drawn at 30.6.
                var texelSize = Math.Max(1, (int)MathF.Round(size * texelsPerUnit));
                var baked = _art.GlyphFor(new GlyphArt(glyph, texelSize, stroke, drop));
                var at = Vector2.Transform(pen, _toPixels);
                // Only the height is rounded, so the spacing along the line stays exact.
                if (snaps)
                    at.Y = MathF.Round(at.Y);

                var (right, below) = (across * (size / texelSize), down * (size / texelSize));
                var (corner, extent) = (baked.Bounds.Min, baked.Bounds.Size);
                // The baked bounds are measured from the pen, so a face and its larger backing
                // line up.
                var patch = new Patch(at + right * corner.X + below * corner.Y, right * extent.X, below * extent.Y);
                Emit(patch, baked.Region, symbol.Color is { } own && !isBacking ? Pack(own.WithAlpha(own.A * color.A)) : packed);
            }
        }
    }

    private void DrawInlineSprite(Sprite sprite, Vector2 pen, float fontSize, float width, float alpha)
    {
        var height = fontSize * RichTextReader.SpriteHeight;
        // Centres the sprite on the capitals: one 24 high beside capitals of 14 starts 5 below the
        // baseline and ends 5 above their tops.
        var bottom = pen.Y + (fontSize * TextLine.CapitalHeight - height) / 2;
        DrawSprite(sprite, new Rect(pen.X, bottom, width, height), Color.White.WithAlpha(alpha));
    }
}
