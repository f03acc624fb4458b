namespace Engine;

/// <summary>A circle or a turned box in world space; a circle has no half size and a box no radius.</summary>
internal readonly record struct HitShape(Vector2 Center, Vector2 AxisX, Vector2 HalfSize, float Radius)
{
    public bool IsCircle => HalfSize == Vector2.Zero;

    public Vector2 AxisY => new(-AxisX.Y, AxisX.X);

    public Extent Extent
    {
        get
        {
            var reach = Vector2.Abs(AxisX) * HalfSize.X + Vector2.Abs(AxisY) * HalfSize.Y + new Vector2(Radius);
            return new Extent(Center - reach, Center + reach);
        }
    }

    public static HitShape Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, Vector2.Zero, radius);

    public static HitShape Box(Vector2 center, Vector2 axisX, Vector2 size) => new(center, axisX, size / 2, 0);

    public HitShape MovedBy(Vector2 offset) => this with { Center = Center + offset };

    /// <summary>Expresses a world direction along the shape's own axes.</summary>
    public Vector2 ToLocal(Vector2 direction) => new(Vector2.Dot(direction, AxisX), Vector2.Dot(direction, AxisY));

    /// <summary>Half the length of the box's shadow on a unit axis.</summary>
    public float ReachAlong(Vector2 axis) => Vector2.Dot(Vector2.Abs(ToLocal(axis)), HalfSize);

    public Vector2 NearestPointTo(Vector2 point)
    {
        var local = Vector2.Clamp(ToLocal(point - Center), -HalfSize, HalfSize);
        var core = Center + AxisX * local.X + AxisY * local.Y;
        var distance = Vector2.Distance(core, point);
        return distance <= Radius ? point : Vector2.Lerp(core, point, Radius / distance);
    }
}
