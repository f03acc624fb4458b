namespace Engine;

/// <summary>An invisible box that catches the pointer.</summary>
public class HitArea : Graphic
{
    /// <summary>Negative values make the area larger than the box.</summary>
    [Designer]
    public Vector4 Padding { get; set; }

    /// <summary>Presses on it also reach the world's colliders behind it.</summary>
    [Designer]
    public bool SeeThrough { get; set; }

    public override void Draw(Painter painter)
    {
    }

    internal override bool Covers(Vector2 world) => Box.Contains(world, Padding);
}
