using Game.Unit.Move;

namespace Game.Battle;

/// <summary>Walks a monster to the wall, stops it just inside its attack range, and lets knock-backs push it about.</summary>
public sealed class EnemyMove : Component
{
    private const float DepthInsideRange = 0.1f;

    [Designer] private readonly float _speed;
    [Inject] private readonly UnitCategorySystem _units = null!;

    private UnitBase _unit = null!;
    private ScreenEdges _screenSpaceX;
    private float _atackRange;
    private float _currentSpeed;

    // Every push fades at the same rate, so their sum stands for them all.
    private Vector2 _impulses;

    public IAttackable? MoveTarget { get; private set; }

    public Vector2 MoveDirection { get; private set; } = -Vector2.UnitY;

    /// <summary>The share of its speed that slow-downs have left the monster.</summary>
    public float SpeedResistance
    {
        get;
        private set
        {
            if (value == field)
                return;

            field = value;
            SpeedResistanceChanged?.Invoke();
        }
    } = 1;

    /// <summary>Raised when a slow-down begins or ends, or a new life gives the monster back its whole speed.</summary>
    public event Action? SpeedResistanceChanged;

    public float Speed => _currentSpeed * MathF.Max(SpeedResistance, 0);

    /// <summary>Slows the monster by that share of its speed; the negative gives it back.</summary>
    public void AddResistance(float resistance) => SpeedResistance -= resistance;

    public void AddSpeed(float additionSpeed) => _currentSpeed += additionSpeed;

    public void ChangeMoveDir(Vector2 direction) => MoveDirection = direction;

    /// <summary>Starts a push that dies away; <paramref name="power"/> is how far it carries in all.</summary>
    public void AddImpulse(Vector2 dir, float power)
    {
        VexEventSystem.Instance.GetVexAction<IMoveListener>().Invoke(
            (enemy: this, basePower: power),
            ref power,
            static (l, e, ref changed) => l.OnImpulseCompute(e.enemy, e.basePower, ref changed));
        _impulses += dir * power;
    }

    protected override void OnWake()
    {
        _unit = Require<UnitBase>();
        _unit.OnInitialized += Initialize;
        _atackRange = Get<EnemyAttack>()?.AttackRange ?? 0;
        _currentSpeed = _speed;
    }

    protected override void OnStart() => _screenSpaceX = ScreenEdges.OfMainCamera();

    protected override void OnUpdate()
    {
        if (MoveTarget is null)
            return;

        var delta = Time.Delta;
        var position = Transform.Position;
        position += StepFrom(position, MoveTarget, delta) + _impulses * delta;
        _impulses *= MathF.Exp(-delta);
        Transform.Position = position with { X = _screenSpaceX.Confine(position.X, _unit.Radius) };
    }

    private void Initialize(UnitData data)
    {
        MoveTarget = _units.FirstAlly;
        SpeedResistance = 1;
        _impulses = Vector2.Zero;
    }

    private Vector2 StepFrom(Vector2 position, IAttackable target, float delta)
    {
        var toGo = position.Y - target.Position.Y - (_unit.Radius + target.Radius + _atackRange) + DepthInsideRange;
        var heading = (MoveDirection * toGo).Normalized();
        var length = MathF.Min(Speed * delta, 1);

        // Stopping on the spot, instead of overshooting and stepping back, keeps a monster at the wall from trembling.
        if (heading.Y != 0)
            length = MathF.Min(length, MathF.Abs(toGo / heading.Y));

        return heading * length;
    }
}
