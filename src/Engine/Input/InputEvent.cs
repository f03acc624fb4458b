namespace Engine;

/// <summary>One thing the player did, waiting in the queue for the next frame.</summary>
internal readonly record struct InputEvent(InputEvent.Kinds Kind)
{
    public enum Kinds
    {
        Move,
        Press,
        Release,
        Wheel,
        Touch,
        KeyDown,
        KeyUp,
        Text,
        FocusGained,
        FocusLost,
    }

    /// <summary>The pointer's position, or the notches the wheel turned.</summary>
    public Vector2 Vector { get; init; }

    public PointerButton Button { get; init; }

    public int Finger { get; init; }

    public TouchPhase Phase { get; init; }

    public Key Key { get; init; }

    public string? Text { get; init; }
}
