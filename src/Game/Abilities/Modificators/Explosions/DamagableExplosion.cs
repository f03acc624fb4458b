/*
 * Turns each announced explosion into an overlap query around its centre, then passes every
 * attackable collider found to the inherited Strike.
 */
using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>Hurts everything within its group's explosions.</summary>
[ReflectionClass("Modificator/Explosion")]
public sealed class DamagableExplosion : DamageDealer, IModificator<IModificatorExplodable>
{
    private Collider[] _colliders = null!;

    [Designer] public ParameterScriptable ParameterScriptable { get; init; } = null!;

    protected override ParameterScriptable Damage => ParameterScriptable;

    public void OnInitialized(IModificatorExplodable parent)
    {
        Prepare();
        // Reused by each explosion; its length limits how many colliders one explosion can strike.
        _colliders = new Collider[MaxTargets];
        parent.OnExplosionCreated += CreateDamageSphere;
    }

    private void CreateDamageSphere(Projectile? explosion, Vector2 centre, float radius)
    {
        var count = Physics.OverlapCircle(centre, radius, AttackLayer, _colliders);
        // Rolled once per explosion, so its targets share one roll.
        var damage = RollDamage();
        // Only the first count entries belong to this query; later ones may remain from an earlier
        // explosion.
        foreach (var collider in _colliders.AsSpan(0, count))
        {
            if (collider.Get<IAttackable>() is { } target)
                Strike(new Hit(target, explosion, Source: centre, AttackPoint: centre, Impact: target.Position), damage);
        }
    }
}
