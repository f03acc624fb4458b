namespace Engine;

/// <summary>Asks which colliders are where. Queries see current positions and fill the caller's buffer.</summary>
public static class Physics
{
    /// <summary>Finds the colliders that overlap a circle and returns how many it stored.</summary>
    public static int OverlapCircle(Vector2 center, float radius, LayerSet layers, Collider[] results)
    {
        var circle = HitShape.Circle(center, radius);
        var count = 0;
        foreach (var collider in PhysicsWorld.Current.Near(circle.Extent, layers))
        {
            if (count < results.Length && Sweep.Overlap(circle, collider.Shape))
                results[count++] = collider;
        }

        return count;
    }

    /// <summary>
    /// Slides a circle along a line and stores what it meets, nearest first; what it overlaps from the outset is met at
    /// distance 0. When there are more hits than room, the nearest are kept. Returns how many it stored.
    /// </summary>
    public static int CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, LayerSet layers, CastHit[] results)
    {
        var circle = HitShape.Circle(origin, radius);
        var motion = direction.Normalized() * distance;
        var count = 0;
        foreach (var collider in PhysicsWorld.Current.Near(circle.Extent.SweptBy(motion), layers))
        {
            var time = Sweep.FirstTouch(circle, motion, collider.Shape);
            if (time == Sweep.Miss)
                continue;

            var hit = new CastHit(collider, time * distance, collider.Shape.NearestPointTo(origin + motion * time));
            count = InsertByDistance(hit, results, count);
        }

        return count;
    }

    /// <summary>Of the colliders under a point whose objects have a <typeparamref name="T"/>, that of the most central.</summary>
    public static T? FindAt<T>(Vector2 point) where T : class
    {
        var dot = HitShape.Circle(point, 0);
        T? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var collider in PhysicsWorld.Current.Near(dot.Extent, LayerSet.All))
        {
            var distance = Vector2.DistanceSquared(point, collider.Shape.Center);
            if (distance < nearestDistance && Sweep.Overlap(dot, collider.Shape) && collider.Get<T>() is { } match)
                (nearest, nearestDistance) = (match, distance);
        }

        return nearest;
    }

    private static int InsertByDistance(in CastHit hit, CastHit[] hits, int count)
    {
        var index = count;
        while (index > 0 && hits[index - 1].Distance > hit.Distance)
            index--;
        if (index == hits.Length)
            return count;

        count = Math.Min(count + 1, hits.Length);
        Array.Copy(hits, index, hits, index + 1, count - index - 1);
        hits[index] = hit;
        return count;
    }
}
