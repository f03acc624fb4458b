namespace Engine;

/// <summary>A round trigger; under an uneven scale it takes the larger of the two.</summary>
public sealed class CircleCollider : Collider
{
    private float _radius = 0.5f;

    [Designer]
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            MarkStale();
        }
    }

    private protected override HitShape ShapeAt(Vector2 center, in Matrix3x2 world)
    {
        var scale = ScaleOf(world);
        return HitShape.Circle(center, _radius * MathF.Max(scale.X, scale.Y));
    }
}
