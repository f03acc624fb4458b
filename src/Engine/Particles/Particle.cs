namespace Engine;

/// <summary>One live particle; distances are in world units, or local ones in a system that keeps to its object.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;

    /// <summary>The direction in which the top of its picture points.</summary>
    public Vector2 Up;
    public Color Color;
    public float Spin;
    public float Size;
    public float Age;
    public float Lifetime;
    public int SpriteIndex;
}
