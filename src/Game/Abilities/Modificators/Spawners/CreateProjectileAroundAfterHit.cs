/*
 * Answers each OnTargetAttacked of the watched group's dealer with ProjectileCount projectiles
 * that start at the attack's position and fly apart at equal angles; without a dealer in that
 * group it stays idle.
 */
using Game.Battle;

namespace Game.AbilitySys.Modificators;

/// <summary>Throws a ring of projectiles out of every attack of the watched group, even one that was blocked.</summary>
[ReflectionClass("Modificator/Projectile")]
public sealed class CreateProjectileAroundAfterHit : ProjectileSpawner, IModificator<IActionGroup>, ISingleModificator, IGroupWatcher
{
    private const float FirstAngle = 45;

    [Designer] public ActionGroupScriptable ActionGroup { get; init; } = null!;

    public void OnInitialized(IActionGroup parent)
    {
        if (FindIn<IModificatorDamagable>(ActionGroup) is { } dealer)
            dealer.OnTargetAttacked += CreateAttack;
    }

    private void CreateAttack(Vector2 position, IAttackable target)
    {
        if (!Chances.Roll(Chance))
            return;

        var ignored = ColliderOf(target);
        var count = ProjectileCount;
        // With a count of 4 the angles are 45, 135, 225 and 315; a count of 0 creates nothing.
        for (var i = 0; i < count; i++)
            Create(position, position + Maths.Direction(FirstAngle + 360f * i / count), ignored: ignored);
    }
}
