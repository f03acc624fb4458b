using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>A creator whose template, count and chance are the designer's.</summary>
public abstract class ProjectileSpawner : ProjectileCreator, IModificatorChancable
{
    [Designer] private readonly Projectile _projectile = null!;
    [Designer] private readonly ParameterScriptable? _projectileCount = null;
    [Designer] private readonly ParameterScriptable? _activateChance = null;

    public override Projectile Projectile => _projectile;

    public override int ProjectileCount => _projectileCount?.GetInt() ?? 1;

    /// <summary>One roll covers all the projectiles of a shot, split or ring.</summary>
    public float Chance => _activateChance?.GetFloat() ?? 1;

    /// <summary>What a projectile born from a hit must not touch again.</summary>
    protected static Collider? ColliderOf(IAttackable target) => (target as UnitHealth)?.Get<Collider>();
}
