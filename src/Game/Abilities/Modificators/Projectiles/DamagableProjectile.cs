/*
 * Watches each new projectile for contacts on the attack layer and turns each contact into a hit
 * with its own damage roll. The projectile itself is passed as the caller, and its position serves
 * as source, attack point and impact.
 */
using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>Makes its group's projectiles hurt what they touch. It never releases them.</summary>
[ReflectionClass("Modificator/Projectile")]
public sealed class DamagableProjectile : DamageDealer, IModificator<IProjectileCreatable>, IChecked
{
    [Designer] public ParameterScriptable AttackParametr { get; init; } = null!;

    protected override ParameterScriptable Damage => AttackParametr;

    public void OnInitialized(IProjectileCreatable parent)
    {
        Prepare();
        var armed = new ProjectileContacts(Triggered);
        parent.OnProjectileCreated += (projectile, _, _) => armed.Watch(projectile)?.SetLayerMask(AttackLayer);
    }

    /// <summary>
    /// Bits of 0b0100 pass, while 0b0110 and 0 are refused.
    /// </summary>
    void IChecked.Check(ContentCheck check) =>
        check.Require(BitOperations.IsPow2(AttackLayer.Bits), "a projectile's attackLayer must name exactly one layer");

    private void Triggered(Projectile projectile, IAttackable target)
    {
        var point = projectile.Transform.Position;
        Strike(new Hit(target, projectile, Source: point, AttackPoint: point, Impact: point));
    }
}
