namespace Game.Battle;

/// <summary>Plays a monster's attack, and slows its animation as much as the monster is slowed.</summary>
public sealed class UnitAnimator : Component
{
    private const string AttackTrigger = "Attack";
    private const string AnimationSpeed = "AnimationSpeed";

    [Designer] private readonly EnemyAttack _unitAttack = null!;
    [Designer] private readonly EnemyMove _enemyMove = null!;

    private Animator _animator = null!;

    // Told when the speed changes rather than asked every frame, so that a crowd walking at one pace costs the frame nothing.
    protected override void OnWake()
    {
        _animator = Require<Animator>();
        _unitAttack.Attacked += () => _animator.SetTrigger(AttackTrigger);
        _enemyMove.SpeedResistanceChanged += ShowSpeed;
        ShowSpeed();
    }

    private void ShowSpeed() => _animator.SetFloat(AnimationSpeed, MathF.Max(_enemyMove.SpeedResistance, 0));
}
