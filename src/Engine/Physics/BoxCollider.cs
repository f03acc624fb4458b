/*
 * Builds a world-space box from the size and the object's matrix; setting the size marks an
 * enabled collider stale.
 */
namespace Engine;

/// <summary>A rectangular trigger that turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2 _size = Vector2.One;

    [Designer]
    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = value;
            MarkStale();
        }
    }

    private protected override HitShape ShapeAt(Vector2 center, in Matrix3x2 world)
    {
        var scale = ScaleOf(world);
        // Dividing by the length gives a unit axis; a zero X scale would divide by zero.
        var axis = scale.X > 0 ? new Vector2(world.M11, world.M12) / scale.X : Vector2.UnitX;
        return HitShape.Box(center, axis, _size * scale);
    }
}
