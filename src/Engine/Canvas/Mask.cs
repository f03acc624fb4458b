namespace Engine;

/// <summary>Cuts the drawing and the hits of its object and everything below it down to its box.</summary>
public sealed class Mask : Component, IDrawScope
{
    [Designer]
    public Vector4 Padding { get; set; }

    public bool Shows(Vector2 world) => Box.Contains(world, Padding);

    void IDrawScope.BeginDraw(Painter painter) => painter.PushClip(Padding.Shrink(Box.Rect));

    void IDrawScope.EndDraw(Painter painter) => painter.PopClip();
}
