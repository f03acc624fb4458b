namespace Game.Battle;

/// <summary>A monster's health.</summary>
public sealed class EnemyHealth : UnitHealth, IEnemyVisual
{
    /// <summary>The health of a fresh spawn, before the level's table raises it.</summary>
    [Designer] public float BaseHealth { get; private set; }

    public bool UseDeadFx { get; private set; } = true;

    public override Vector2 UIPosition => Camera.Main.WorldToCanvas(Position);

    public bool TryKill(bool useFx)
    {
        UseDeadFx = useFx;
        return TryKill();
    }

    /// <summary>Sets the health, raising the maximum if need be, and tells nobody.</summary>
    public void SetHealth(float health)
    {
        MaxHealth = MathF.Max(MaxHealth, health);
        HealthRemain = health;
    }

    /// <summary>Adds that share of the maximum (0.5 is half as much again) and fills the health.</summary>
    public void Multiply(float multiplier) => HealthRemain = MaxHealth += MaxHealth * multiplier;

    protected override void OnAwake() => Elite = Get<EnemyElite>() is not null;

    protected override void Initialize(UnitData data)
    {
        MaxHealth = BaseHealth;
        UseDeadFx = true;
        base.Initialize(data);
    }
}
