namespace Engine;

/// <summary>The edge from which a partly filled picture grows.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
