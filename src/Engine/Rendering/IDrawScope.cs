namespace Engine;

/// <summary>A component that wraps the drawing of its object and everything below it, such as a mask.</summary>
public interface IDrawScope
{
    /// <summary>True to skip the whole subtree.</summary>
    bool IsHidden => false;

    void BeginDraw(Painter painter);

    void EndDraw(Painter painter);
}
