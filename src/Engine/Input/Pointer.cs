namespace Engine;

/// <summary>One mouse button or one finger: where it is, and what it has pressed or is dragging.</summary>
public sealed class Pointer(PointerButton button = PointerButton.Left, bool isTouch = false)
{
    public PointerButton Button { get; } = button;

    public bool IsTouch { get; } = isTouch;

    /// <summary>Whether this is the left button or a finger, the only ones that work controls.</summary>
    public bool IsPrimary => Button == PointerButton.Left;

    /// <summary>In canvas pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }

    public Vector2 WorldPosition => Playfield.ScreenToWorld(Position);

    /// <summary>The movement since the previous event.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The notches turned, during a wheel event; positive y is away from the player.</summary>
    public Vector2 Wheel { get; internal set; }

    /// <summary>1 for a click, 2 for a double click, and so on.</summary>
    public int ClickCount { get; internal set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Target => Hit?.Owner;

    public bool IsDown { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>When the held press went down, in <see cref="PressOrder"/>.</summary>
    internal long PressStamp { get; set; }

    internal Graphic? Hit { get; set; }

    internal SceneObject? Hovered { get; set; }

    internal SceneObject? Pressed { get; set; }

    internal SceneObject? PressedCollider { get; set; }

    internal SceneObject? Clickable { get; set; }

    internal SceneObject? Dragged { get; set; }

    internal SceneObject? LastPressed { get; set; }

    internal float LastPressTime { get; set; } = float.NegativeInfinity;
}
