namespace Engine;

// How live particles move and look.
public sealed partial class ParticleSystem
{
    /// <summary>Each particle shows one of these; without any it is a soft dot.</summary>
    [Designer] private readonly Sprite[] _sprites = [];

    [Designer] private readonly float _gravity;

    /// <summary>The rate at which speed dies away, per second.</summary>
    [Designer] private readonly float _drag;

    /// <summary>Points the top of the picture where the particle is going.</summary>
    [Designer] private readonly bool _alignToVelocity;

    /// <summary>How much taller the picture gets for each unit of speed.</summary>
    [Designer] private readonly float _stretch;
    [Designer] private readonly float[] _sizeOverLife = [];
    [Designer] private readonly float[] _alphaOverLife = [];

    public override void Draw(Painter painter)
    {
        var space = Transform.WorldMatrix;
        if (_isInCanvas)
            space = Matrix3x2.CreateScale(Playfield.PixelsPerUnit) * space;

        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            var life = particle.Lifetime > 0 ? particle.Age / particle.Lifetime : 0;
            var up = particle.Up * (particle.Size * _sizeOverLife.At(life) / Playfield.PixelsPerUnit);
            var length = _stretch > 0 ? 1 + _stretch * particle.Velocity.Length() : 1;
            var pose = new Matrix3x2(up.Y, -up.X, up.X * length, up.Y * length, particle.Position.X, particle.Position.Y);
            painter.Matrix = IsLocal ? pose * space : pose;

            var color = particle.Color.WithAlpha(particle.Color.A * _alphaOverLife.At(life));
            if (_sprites.Length == 0)
            {
                painter.DrawSoftDot(color);
                continue;
            }

            var sprite = _sprites[particle.SpriteIndex];
            painter.DrawSprite(sprite, sprite.Bounds, color);
        }
    }

    private void Move(float delta)
    {
        var (fall, damping) = (new Vector2(0, -_gravity * delta), MathF.Exp(-_drag * delta));

        // Survivors close ranks in order; swapping the last one into a gap would make it pop behind its neighbours.
        var kept = 0;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime)
                continue;

            particle.Velocity = (particle.Velocity + fall) * damping;
            particle.Position += particle.Velocity * delta;
            if (_alignToVelocity && particle.Velocity.Normalized() is var heading && heading != Vector2.Zero)
                particle.Up = heading;
            else if (particle.Spin != 0)
                particle.Up = particle.Up.Rotated(particle.Spin * delta);
            _particles[kept++] = particle;
        }

        Count = kept;
    }
}
