namespace Engine;

/// <summary>The usual places of a box in its parent: a point it sits at, or an edge or axis it fills.</summary>
internal enum BoxAnchor
{
    Center,
    Top,
    Bottom,
    Left,
    Right,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Fill,
    FillTop,
    FillBottom,
    FillLeft,
    FillRight,
    FillX,
    FillY,
}
