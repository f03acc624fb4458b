namespace Game.AbilitySys.Shooter;

/// <summary>Turns a turret's weapon. Bearings are degrees in the world, counter-clockwise from straight up.</summary>
internal sealed class TurretAim
{
    private const float TurnSecondsPerDegree = 0.1f;
    private const float LongestTurn = 0.5f;
    private const float OnTargetDegrees = 0.1f;

    private readonly Transform _weapon;

    // Made once: a turret turns for nearly every attack.
    private readonly Func<Transform, float> _readBearing;
    private readonly Action<Transform, float> _writeBearing;

    public TurretAim(Transform weapon)
    {
        _weapon = weapon;
        _readBearing = _ => Bearing;
        _writeBearing = (_, bearing) => Bearing = bearing;
    }

    /// <summary>True from the end of one turn until the next begins.</summary>
    public bool RotateComplete { get; private set; }

    private float Bearing
    {
        get;
        set
        {
            field = value;
            Reapply();
        }
    }

    public float BearingTo(Vector2 point) => Maths.DeltaAngle(90, (point - _weapon.Position).Angle());

    /// <summary>Swings round for an attack.</summary>
    public void Turn(float goal, Action done)
    {
        var angle = Maths.DeltaAngle(Bearing, goal);
        var seconds = MathF.Min(MathF.Abs(angle) * TurnSecondsPerDegree, LongestTurn);
        RotateComplete = false;
        Tweens.To(_weapon, _readBearing, _writeBearing, Bearing + angle, seconds).OnComplete(() =>
        {
            RotateComplete = true;
            done();
        });
    }

    /// <summary>Follows a target for one frame, holding the ability's fire while the aim is off.</summary>
    public void Follow(float goal, float degreesPerSecond, Ability ability)
    {
        Bearing += Maths.MoveTowards(0, Maths.DeltaAngle(Bearing, goal), degreesPerSecond * Time.Delta);
        if (MathF.Abs(Maths.DeltaAngle(Bearing, goal)) > OnTargetDegrees)
            ability.Pause();
        else
            ability.Resume();
    }

    /// <summary>Keeps the weapon pointing the same way after whatever carries it has been mirrored.</summary>
    public void Reapply() => _weapon.LocalRotation = _weapon.WorldScale.X < 0 ? -Bearing : Bearing;
}
