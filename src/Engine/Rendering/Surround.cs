namespace Engine;

/// <summary>What fills a window beside, or above and below, the playfield.</summary>
[FoundByCode]
public sealed class Surround : Asset
{
    internal const string AssetId = "settings/surround";

    /// <summary>Repeated over the spare room.</summary>
    [Designer] private readonly Sprite _pattern = null!;

    /// <summary>Repeated along the playfield's right edge, and turned to fit the others.</summary>
    [Designer] private readonly Sprite _border = null!;

    /// <summary>Shows wherever neither these nor the scene draw anything.</summary>
    [Designer] public Color Color { get; init; } = Color.Black;

    /// <summary>Draws both margins; the painter's view must be canvas pixels about the middle of the window.</summary>
    internal void Draw(Painter painter, Letterbox box, Vector2 windowPixels)
    {
        var isWide = windowPixels.X - box.Width >= windowPixels.Y - box.Height;
        var (inner, outer) = (new Vector2(box.Width, box.Height) / box.Scale, windowPixels / box.Scale);
        if (!isWide)
            (inner, outer) = (new Vector2(inner.Y, inner.X), new Vector2(outer.Y, outer.X));

        // One pixel more, as a margin of an odd width lies off centre.
        var margin = new Rect(inner.X / 2 - 1 / box.Scale, -outer.Y / 2, (outer.X - inner.X) / 2 + 2 / box.Scale, outer.Y);
        var turn = Matrix3x2.CreateRotation(isWide ? 0 : MathF.PI / 2);
        for (var side = -1; side <= 1; side += 2)
        {
            painter.Matrix = Matrix3x2.CreateScale(side, 1) * turn;
            painter.DrawTiled(_pattern, margin, Color.White);
            painter.DrawTiled(_border, margin with { Width = _border.PixelSize.X }, Color.White);
        }
    }
}
