/*
 * Strikes the first ally, if there is one, after raising the attack events, with the impact at the
 * monster's lower edge.
 */
namespace Game.Battle;

/// <summary>Batters the wall directly.</summary>
public sealed class EnemyMeleeAttack : EnemyAttack
{
    protected override void Attack()
    {
        base.Attack();
        if (Units.FirstAlly is { } target)
            Strike(target, this, new AttackDir(Transform.Position - Vector2.UnitY * UnitBase.Radius, AttackType.Melee));
    }
}
