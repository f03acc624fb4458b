namespace Game.Battle;

/// <summary>Plays a monster's attack, and slows its animation as much as the monster is slowed.</summary>
public sealed class UnitAnimator : Component
{
    private const string AttackTrigger = "Attack";
    private const string AnimationSpeed = "AnimationSpeed";

    [Designer] private readonly EnemyAttack _unitAttack = null!;
    [Designer] private readonly EnemyMove _enemyMove = null!;

    private Animator _animator = null!;

    // What the animator was last told, so that a crowd walking at one speed does not reach into every animator each frame.
    private float _shownSpeed = float.NaN;

    protected override void OnWake()
    {
        _animator = Require<Animator>();
        _unitAttack.Attacked += () => _animator.SetTrigger(AttackTrigger);
    }

    protected override void OnUpdate()
    {
        var speed = MathF.Max(_enemyMove.SpeedResistance, 0);
        if (speed == _shownSpeed)
            return;

        _shownSpeed = speed;
        _animator.SetFloat(AnimationSpeed, speed);
    }
}
