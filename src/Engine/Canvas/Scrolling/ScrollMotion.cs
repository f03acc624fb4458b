namespace Engine;

/// <summary>The free movement of scrolled content on one axis: gliding, springing back, and easing after the wheel.</summary>
internal struct ScrollMotion
{
    private const float SpeedKeptPerSecond = 0.135f;
    private const float SpringRate = 20;
    private const float WheelRate = 22;
    private const float RestingSpeed = 1;
    private const float RestingDistance = 0.05f;

    public float Velocity { get; set; }

    /// <summary>The distance the wheel has asked for that is still to go.</summary>
    public float WheelDistance { get; set; }

    public float Advance(float position, ScrollRange range, ScrollEdges edges, float delta)
    {
        position = FollowWheel(position, range, edges, delta);
        if (edges == ScrollEdges.Elastic && range.Clamp(position) != position)
            return Spring(position, range.Clamp(position), delta);

        Velocity *= MathF.Pow(SpeedKeptPerSecond, delta);
        if (Math.Abs(Velocity) < RestingSpeed)
            Velocity = 0;

        position += Velocity * delta;
        if (edges != ScrollEdges.Clamped || range.Clamp(position) == position)
            return position;

        Velocity = 0;
        return range.Clamp(position);
    }

    private float FollowWheel(float position, ScrollRange range, ScrollEdges edges, float delta)
    {
        if (WheelDistance == 0)
            return position;

        if (edges != ScrollEdges.Open)
            WheelDistance = range.Clamp(position + WheelDistance) - position;

        var step = Math.Abs(WheelDistance) < 1 ? WheelDistance : WheelDistance * (1 - MathF.Exp(-WheelRate * delta));
        WheelDistance -= step;
        return position + step;
    }

    /// <summary>The exact step of a critically damped spring, which is stable however long the frame.</summary>
    private float Spring(float position, float rest, float delta)
    {
        var offset = position - rest;
        var drift = (Velocity + (SpringRate * offset)) * delta;
        var decay = MathF.Exp(-SpringRate * delta);
        Velocity = (Velocity - (SpringRate * drift)) * decay;
        offset = (offset + drift) * decay;
        if (Math.Abs(offset) > RestingDistance)
            return rest + offset;

        Velocity = 0;
        return rest;
    }
}
