namespace Engine;

/// <summary>What a finger has just done.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Ended,
}
