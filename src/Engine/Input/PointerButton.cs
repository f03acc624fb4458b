namespace Engine;

/// <summary>A mouse button; a finger counts as the left one.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}
