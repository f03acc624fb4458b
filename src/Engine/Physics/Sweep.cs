namespace Engine;

/// <summary>Finds when a moving shape first touches a still one.</summary>
internal static class Sweep
{
    /// <summary>The result when the shapes never touch.</summary>
    public const float Miss = float.PositiveInfinity;

    public static bool Overlap(in HitShape first, in HitShape second) => FirstTouch(first, Vector2.Zero, second) == 0;

    /// <summary>The fraction of <paramref name="motion"/> at the first touch: 0 when they overlap already.</summary>
    public static float FirstTouch(in HitShape mover, Vector2 motion, in HitShape obstacle) =>
        (mover.IsCircle, obstacle.IsCircle) switch
        {
            (true, true) => PointAgainstCircle(mover.Center - obstacle.Center, motion, mover.Radius + obstacle.Radius),
            (true, false) => CircleAgainstBox(mover, motion, obstacle),
            (false, true) => CircleAgainstBox(obstacle, -motion, mover),
            _ => BoxAgainstBox(mover, motion, obstacle),
        };

    private static float PointAgainstCircle(Vector2 start, Vector2 motion, float radius)
    {
        var gap = start.LengthSquared() - radius * radius;
        if (gap <= 0)
            return 0;

        var approach = -Vector2.Dot(start, motion);
        var discriminant = approach * approach - motion.LengthSquared() * gap;
        if (approach <= 0 || discriminant < 0)
            return Miss;

        var time = gap / (approach + MathF.Sqrt(discriminant));
        return time <= 1 ? time : Miss;
    }

    // The circle's centre against the box grown by the radius: two crossed boxes and four round corners.
    private static float CircleAgainstBox(in HitShape circle, Vector2 motion, in HitShape box)
    {
        var start = box.ToLocal(circle.Center - box.Center);
        var way = box.ToLocal(motion);
        var time = MathF.Min(
            PointAgainstBox(start, way, box.HalfSize + new Vector2(circle.Radius, 0)),
            PointAgainstBox(start, way, box.HalfSize + new Vector2(0, circle.Radius)));

        for (var i = 0; i < 4; i++)
        {
            var corner = box.HalfSize * new Vector2(i % 2 == 0 ? 1 : -1, i < 2 ? 1 : -1);
            time = MathF.Min(time, PointAgainstCircle(start - corner, way, circle.Radius));
        }

        return time;
    }

    private static float PointAgainstBox(Vector2 start, Vector2 motion, Vector2 halfSize)
    {
        var (enter, leave) = (0f, 1f);
        var touches = Narrow(start.X, motion.X, halfSize.X, ref enter, ref leave)
            && Narrow(start.Y, motion.Y, halfSize.Y, ref enter, ref leave);
        return touches ? enter : Miss;
    }

    // Two boxes touch while their shadows overlap on all four of their axes.
    private static float BoxAgainstBox(in HitShape mover, Vector2 motion, in HitShape obstacle)
    {
        var (enter, leave) = (0f, 1f);
        foreach (var axis in (ReadOnlySpan<Vector2>)[mover.AxisX, mover.AxisY, obstacle.AxisX, obstacle.AxisY])
        {
            var start = Vector2.Dot(mover.Center - obstacle.Center, axis);
            var reach = mover.ReachAlong(axis) + obstacle.ReachAlong(axis);
            if (!Narrow(start, Vector2.Dot(motion, axis), reach, ref enter, ref leave))
                return Miss;
        }

        return enter;
    }

    /// <summary>Narrows a time span to the part in which a moving value is within reach of zero.</summary>
    private static bool Narrow(float start, float motion, float reach, ref float enter, ref float leave)
    {
        if (motion == 0)
            return MathF.Abs(start) <= reach;

        var (first, second) = ((-reach - start) / motion, (reach - start) / motion);
        enter = MathF.Max(enter, MathF.Min(first, second));
        leave = MathF.Min(leave, MathF.Max(first, second));
        return enter <= leave;
    }
}
