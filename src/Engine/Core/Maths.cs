namespace Engine;

/// <summary>Small maths for the plane; angles are counter-clockwise degrees from the x axis.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Adds without wrapping round: the sum stops at the largest or smallest whole number.</summary>
    public static int AddCapped(int a, int b) => int.CreateSaturating((long)a + b);

    /// <summary>Interpolates without leaving the range.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>Equal to the bit, so that a zero keeps its sign and a NaN matches itself.</summary>
    internal static bool HasSameBits(this Vector2 vector, Vector2 other) =>
        BitConverter.SingleToInt32Bits(vector.X) == BitConverter.SingleToInt32Bits(other.X)
        && BitConverter.SingleToInt32Bits(vector.Y) == BitConverter.SingleToInt32Bits(other.Y);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    public static bool IsNear(this Vector2 point, Vector2 other) => Vector2.DistanceSquared(point, other) < 9.99999944e-11f;
}
