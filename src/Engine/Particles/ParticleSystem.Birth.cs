namespace Engine;

// How many particles are born, where, and what they start out as.
public sealed partial class ParticleSystem
{
    private const int SmallestStore = 16;

    /// <summary>How many are born at the start of each run through the duration.</summary>
    [Designer] private readonly Between _burst;

    /// <summary>How many are born each second.</summary>
    [Designer] private readonly float _rate;

    /// <summary>How many are born for each unit the object moves, which leaves an even trail.</summary>
    [Designer] private readonly float _ratePerUnit;
    [Designer] private readonly int _maxParticles = 256;
    [Designer] private readonly EmitterShape _shape;
    [Designer] private readonly Between _speed;

    /// <summary>The middle of the cone they fly in, in degrees; it turns with the object.</summary>
    [Designer] private readonly float _direction = 90;
    [Designer] private readonly float _spread = 360;

    /// <summary>Flies them away from the shape's centre instead.</summary>
    [Designer] private readonly bool _radial;
    [Designer] private readonly Between _size = 1;
    [Designer] private readonly Between _rotation;
    [Designer] private readonly Between _spin;
    [Designer] private readonly Color[] _colors = [];

    /// <summary>Keeps live particles with the object as it moves. Under a canvas they always are.</summary>
    [Designer] private readonly bool _localSpace;

    private Particle[] _particles = [];
    private Vector2 _lastPosition;
    private float _owed;
    private bool _isInCanvas;

    [Designer] public Between Lifetime { get; set; } = 1;

    /// <summary>Multiplies the colour of each new particle.</summary>
    [Designer] public Color StartColor { get; set; } = Color.White;

    /// <summary>The shape's full width and height.</summary>
    [Designer] public Vector2 ShapeScale { get; set; } = Vector2.One;

    [Designer] public Vector2 ShapePosition { get; set; }

    /// <summary>When set, particles are born over this picture instead of in the shape.</summary>
    public SpriteRenderer? ShapeSprite { get; set; }

    private bool IsLocal => _localSpace || _isInCanvas;

    private void EmitBurst()
    {
        for (var left = (int)MathF.Round(_burst.Draw()); left > 0; left--)
            Emit(Vector2.Zero);
    }

    private void EmitSteadily(float seconds)
    {
        var back = _lastPosition - Transform.Position;
        _lastPosition = Transform.Position;
        _owed += _rate * seconds + _ratePerUnit * back.Length();
        var count = (int)_owed;
        _owed -= count;

        // They are strung along the way the object came, or a fast one would leave clumps.
        for (var i = 0; i < count; i++)
            Emit(back * i / count);
    }

    private void Emit(Vector2 worldOffset)
    {
        if (Count >= _maxParticles)
            return;
        if (Count == _particles.Length)
            Array.Resize(ref _particles, Math.Min(_maxParticles, Math.Max(Count * 2, ExpectedCount())));

        var random = Rng.Cosmetic;
        var spot = SpotInShape(random);
        var angle = _radial && spot != Vector2.Zero ? spot.Angle() : _direction + _spread * (random.Value - 0.5f);
        var heading = Maths.Direction(angle);
        var space = IsLocal ? Matrix3x2.Identity : Transform.WorldMatrix;
        var scale = MathF.Sqrt(MathF.Abs(space.GetDeterminant()));
        _particles[Count++] = new Particle
        {
            Position = SpotOnSprite(random) ?? Vector2.Transform(spot + ShapePosition, space) + (IsLocal ? Vector2.Zero : worldOffset),
            Velocity = Vector2.TransformNormal(heading * _speed.Draw(), space),
            Up = Vector2.TransformNormal(_alignToVelocity ? heading : Maths.Direction(_rotation.Draw() + 90), space).Normalized(),
            Color = _colors.Length > 0 ? StartColor * random.Pick(_colors) : StartColor,
            Spin = _spin.Draw(),
            Size = _size.Draw() * scale,
            Lifetime = Lifetime.Draw(),
            SpriteIndex = random.Range(0, _sprites.Length),
        };
    }

    private int ExpectedCount() => Math.Max(SmallestStore, (int)(_burst.Max + _rate * Lifetime.Max) + 1);

    private Vector2 SpotInShape(Rng random) => ShapeScale / 2 * _shape switch
    {
        EmitterShape.Circle => random.InsideUnitCircle,
        EmitterShape.Ring => Maths.Direction(random.Range(0f, 360f)),
        EmitterShape.Box => new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f)),
        _ => Vector2.Zero,
    };

    private Vector2? SpotOnSprite(Rng random)
    {
        // The oval inside the picture's box is near enough to a creature's body, and needs no pixels.
        const float bodyShare = 0.8f;
        if (ShapeSprite is not { IsAlive: true })
            return null;

        var bounds = ShapeSprite.Bounds;
        var spot = bounds.Center + random.InsideUnitCircle * bounds.Size * bodyShare / 2;
        return IsLocal ? Transform.ToLocal(spot) : spot;
    }
}
