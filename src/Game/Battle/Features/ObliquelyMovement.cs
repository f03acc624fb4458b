/*
 * Steers a monster along a slant and turns it round near the sides of the screen. The unit's
 * OnInitialized picks the first direction at random; after that OnUpdate compares the position
 * with the edges read in OnStart. Both go through Turn, which keeps the mirrored object's rotation
 * in step with the direction given to EnemyMove.
 */
using Game.Utils;

namespace Game.Battle;

/// <summary>Makes a monster zigzag from one side of the screen to the other.</summary>
public sealed class ObliquelyMovement : Component, IFeature, IDescriptionProvider
{
    [Designer] private readonly string _description = "Move obliquely";
    [Designer] private readonly float _moveObliquelyPower;
    [Designer] private readonly float _changeDirSpace = 0.1f;
    [Designer] private readonly Transform? _objectForMirror;
    [Designer] private readonly float _leftAngle;
    [Designer] private readonly float _rightAngle;

    private EnemyMove _enemyMove = null!;
    private UnitBase _unit = null!;
    private ScreenEdges _screenSpaceX;

    public bool IsFeature => true;

    public string GetDescription(DynamicArguments? args) => _description;

    protected override void OnWake()
    {
        _enemyMove = Require<EnemyMove>();
        _unit = Require<UnitBase>();
        _unit.OnInitialized += _ => Turn(right: Rng.Play.Value > 0.5f);
    }

    protected override void OnStart() => _screenSpaceX = ScreenEdges.OfMainCamera();

    protected override void OnUpdate()
    {
        // Measured from the monster's rim, not its centre: with radius 0.4 and space 0.1 it turns
        // once its centre is 0.5 from an edge.
        var (x, margin) = (Transform.Position.X, _unit.Radius + _changeDirSpace);
        if (x - margin <= _screenSpaceX.Left)
            Turn(right: true);
        if (x + margin >= _screenSpaceX.Right)
            Turn(right: false);
    }

    private void Turn(bool right)
    {
        _objectForMirror?.Rotation = right ? _rightAngle : _leftAngle;
        // What goes sideways is taken from the way down: a power of 0.3 gives (0.3, -0.7) to the
        // right and (-0.3, -0.7) to the left.
        _enemyMove.ChangeMoveDir(new Vector2(right ? _moveObliquelyPower : -_moveObliquelyPower, _moveObliquelyPower - 1));
    }
}
