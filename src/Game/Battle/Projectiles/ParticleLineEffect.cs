namespace Game.Battle;

/// <summary>A line made of particles that live just long enough to travel it.</summary>
public sealed class ParticleLineEffect : LineEffect
{
    [Designer] private readonly ParticleSystem _particle = null!;
    [Designer] private readonly float _lifetimeToDistance = 17;

    public override void Activate(Vector2 startPos, Vector2 endPos)
    {
        var segment = new Segment(startPos, endPos);
        Transform.Position = startPos;
        Transform.Up = endPos - startPos;
        _particle.Lifetime = segment.Length / 2 / _lifetimeToDistance;
        segment.Stretch(StretchParts);
    }
}
