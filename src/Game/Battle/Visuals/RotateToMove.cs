namespace Game.Battle;

/// <summary>Leans a part of a monster the way it is walking.</summary>
public sealed class RotateToMove : Component
{
    [Designer] private readonly Transform _partToRotate = null!;

    private EnemyMove _move = null!;

    protected override void OnWake() => _move = Require<EnemyMove>();

    protected override void OnUpdate() => _partToRotate.Up = -_move.MoveDirection;
}
