/*
 * Reads the wall's maximum health and flat block from two parameters, and tags a hit as a wall
 * impact before the base class applies it.
 */
using Game.StatSys;
using Game.Ui.Gameplay;

namespace Game.Battle;

/// <summary>The wall's health, which takes a fixed amount off every hit.</summary>
public sealed class WallHealth : UnitHealth
{
    [Designer] private readonly ParameterScriptable _healthParameter = null!;
    [Designer] private readonly ParameterScriptable _blockParameter = null!;

    [Inject(InjectParams.UseGlobal)] private readonly WallHealthBar? _wallHealthBar = null;

    public override Vector2 UIPosition => _wallHealthBar?.Transform.Position ?? Position;

    protected override void Initialize(UnitData data)
    {
        MaxHealth = _healthParameter.GetInt();
        base.Initialize(data);
    }

    protected override bool TakeDamage(float damage, DynamicArguments? args)
    {
        args ??= new DynamicArguments();
        args.AddArgument(new HealthStruct(ImpactType.Wall));
        // With a block of 5, a hit of 12 passes on 7 and a hit of 3 passes on 0, not -2.
        return base.TakeDamage(MathF.Max(damage - _blockParameter.GetInt(), 0), args);
    }
}
