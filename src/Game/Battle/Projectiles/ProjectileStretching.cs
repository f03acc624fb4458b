/*
 * Keeps a two-point line, its particle systems and its optional end objects laid between a start
 * and an end. A setter moves its end at once; one given a Transform or an attackable also
 * remembers it, and updates then keep that end on it. The line itself stores the current points,
 * which ArrangeParts reads back to place the other parts. Initializing the projectile forgets both
 * followed objects and resets points and width, so set them after that.
 */
namespace Game.Battle;

/// <summary>Draws a projectile as a beam whose ends may follow a muzzle and a target.</summary>
public sealed class ProjectileStretching : Component
{
    [Designer] private readonly LineRenderer _line = null!;
    [Designer] private readonly Transform? _startObject;
    [Designer] private readonly Transform? _endObject;
    [Designer] private readonly float _startObjectScaleMultiplier = 1;
    [Designer] private readonly float _endObjectScaleMultiplier = 1;
    [Designer] private readonly ParticleSystem[] _particles = [];
    [Designer] private readonly Vector2 _lineWidthRandomizer = Vector2.One;

    private IAttackable? _myTarget;
    private Transform? _shootPos;
    private Vector2 _startObjectScale;
    private Vector2 _endObjectScale;

    public void SetStartPointPostion(Vector2 pos) => MovePoint(0, pos);

    public void SetStartPointPostion(Transform target)
    {
        _shootPos = target;
        MovePoint(0, target.Position);
    }

    public void SetEndPointPostion(Vector2 pos) => MovePoint(1, pos);

    public void SetEndPointPostion(IAttackable target)
    {
        _myTarget = target;
        MovePoint(1, target.Position);
    }

    public void SetWidth(float newWidth)
    {
        // Only the line's width is randomized: a randomizer of (0.8, 1.2) and a newWidth of 2 give
        // 1.6 to 2.4, while the particles get exactly 2.
        _line.Width = Rng.Cosmetic.Range(_lineWidthRandomizer.X, _lineWidthRandomizer.Y) * newWidth;
        foreach (var system in _particles)
            system.Transform.LocalScale = new Vector2(newWidth);

        // Scaled from the size noted on waking, so repeated calls do not compound.
        _startObject?.LocalScale = _startObjectScale * (_startObjectScaleMultiplier * newWidth);
        _endObject?.LocalScale = _endObjectScale * (_endObjectScaleMultiplier * newWidth);
        // Stretching divides by each system's world scale, which has just changed: a beam of 10 at
        // scale 2 needs a shape length of 5.
        ArrangeParts();
    }

    protected override void OnWake()
    {
        _startObjectScale = _startObject?.LocalScale ?? Vector2.One;
        _endObjectScale = _endObject?.LocalScale ?? Vector2.One;
        Require<Projectile>().OnInitializeStarted += Collapse;
    }

    protected override void OnUpdate()
    {
        // The beam stays where its target fell, since the pool may bring that object back anywhere.
        if (_myTarget is UnitHealth { IsDead: true })
            _myTarget = null;

        if (_myTarget is not null)
            MovePoint(1, _myTarget.Position);
        // Once the muzzle is destroyed, the start stays at its last position.
        if (_shootPos is { IsAlive: true })
            MovePoint(0, _shootPos.Position);
    }

    private void Collapse(Projectile projectile)
    {
        (_myTarget, _shootPos) = (null, null);
        _line.SetPoint(0, Vector2.Zero);
        _line.SetPoint(1, Vector2.Zero);
        _line.Width = 1;
    }

    private void MovePoint(int index, Vector2 position)
    {
        _line.SetPoint(index, position);
        ArrangeParts();
    }

    private void ArrangeParts()
    {
        var segment = new Segment(_line.GetPoint(0), _line.GetPoint(1));
        segment.Stretch(_particles);
        segment.Cap(_startObject, _endObject);
    }
}
