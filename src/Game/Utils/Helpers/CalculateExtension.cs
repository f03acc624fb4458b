namespace Game.Utils;

/// <summary>The geometry of a beam.</summary>
public static class CalculateExtension
{
    private const float ShortestLength = 0.00001f;

    /// <summary>The direction and distance from one point to another; the direction is zero when they coincide.</summary>
    public static void CalculateAngleAndLength(Vector2 shootPos, Vector2 targetPos, out Vector2 dir, out float length)
    {
        var offset = targetPos - shootPos;
        length = offset.Length();
        dir = length > ShortestLength ? offset / length : Vector2.Zero;
    }
}
