/*
 * Initialize looks up the mover and the screen edges and hooks OnInitialized; each time that event
 * fires, EnterFromSide picks a side, a start position and a sideways power. Update turns these
 * into a direction whose sideways part shrinks with the height left above the target.
 */
namespace Game.Battle;

/// <summary>Brings its monster in from a side of the screen, on a curve that straightens towards the wall.</summary>
[ReflectionClass("Features")]
public sealed class DynamicMove : IFeature, IFeatureInitializable, IUpdatable
{
    [Designer] private readonly Vector2 _powerSpread;
    [Designer] private readonly Vector2 _spawnSpreadX;

    private EnemyMove? _move;
    private ScreenEdges _screenSpaceX;
    private float _spawnHeight;
    private float _startPower;

    public bool IsFeature => true;

    public void Initialize(UnitBase unit)
    {
        _move = unit.Get<EnemyMove>();
        _screenSpaceX = ScreenEdges.OfMainCamera();
        unit.OnInitialized += _ => EnterFromSide(unit.Transform);
    }

    public void Update()
    {
        if (_move?.MoveTarget is not { } target)
            return;

        var wholeWay = _spawnHeight - target.Position.Y;
        // Falls from 1 at the spawn height to 0 at the target's: spawned at 10 with the target at
        // 2, a monster at 6 keeps (6 - 2) / 8 = 0.5 of its sideways power. Equal heights would
        // divide by zero, so they give 0.
        var shareLeft = wholeWay == 0 ? 0 : (_move.Transform.Position.Y - target.Position.Y) / wholeWay;
        _move.ChangeMoveDir(new Vector2(_startPower * shareLeft, -1));
    }

    private void EnterFromSide(Transform unit)
    {
        var (edge, inwards) = Rng.Play.Value > 0.5f ? (_screenSpaceX.Left, 1) : (_screenSpaceX.Right, -1);
        _spawnHeight = unit.Position.Y;
        unit.Position = new Vector2(edge + inwards * Rng.Play.Range(-_spawnSpreadX.X, _spawnSpreadX.Y), _spawnHeight);
        _startPower = inwards * Rng.Play.Range(_powerSpread.X, _powerSpread.Y);
    }
}
