namespace Engine;

/// <summary>What a <see cref="TweenAnimation"/> changes.</summary>
public enum TweenedProperty
{
    Scale,

    /// <summary>The distance from the rest position.</summary>
    Offset,

    /// <summary>Degrees as written, so that 0 to 360 is a full turn.</summary>
    Rotation,
    Alpha,
    Color,

    /// <summary>A punch of the scale by the goal value.</summary>
    Punch,
}
