namespace Engine;

/// <summary>One of the two directions a layout works in; its value indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
