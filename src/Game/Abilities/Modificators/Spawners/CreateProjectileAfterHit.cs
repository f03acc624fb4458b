/*
 * Listens to successful attacks of the watched group's dealer and answers them with projectiles
 * created at the hit position. With OnlyFirstHitTrigger, projectiles enter _untouched as the
 * group's creator announces them and leave it at their first contact, so a hit counts only while a
 * member is near it.
 */
using Game.Battle;

namespace Game.AbilitySys.Modificators;

/// <summary>Splits the watched group's projectiles, as they hit, into new ones that fly at the nearest monsters.</summary>
[ReflectionClass("Modificator/Projectile")]
public sealed class CreateProjectileAfterHit : ProjectileSpawner, IModificator<IActionGroup>, ISingleModificator, IGroupWatcher
{
    private ProjectileContacts _untouched = null!;
    private List<Vector2> _aims = null!;
    [Inject] private readonly UnitCategorySystem _units = null!;

    [Designer] public ActionGroupScriptable ActionGroup { get; init; } = null!;

    /// <summary>When off, every hit splits.</summary>
    [Designer] public bool OnlyFirstHitTrigger { get; init; } = true;

    public void OnInitialized(IActionGroup parent)
    {
        var dealer = FindIn<IModificatorDamagable>(ActionGroup);
        var creator = FindIn<IProjectileCreatable>(ActionGroup);
        if (dealer is null || (OnlyFirstHitTrigger && creator is null))
            return;

        _aims = [];
        _untouched = new ProjectileContacts((projectile, _) => _untouched.Remove(projectile));
        if (OnlyFirstHitTrigger)
            creator!.OnProjectileCreated += (projectile, _, _) => _untouched.Watch(projectile);

        dealer.OnAttackSucceed += CreateAttack;
    }

    private void CreateAttack(Vector2 position, IAttackable target)
    {
        // A failed roll still uses up the first hit, since the contact removes the projectile
        // regardless.
        if (!Chances.Roll(Chance) || (OnlyFirstHitTrigger && !IsFirstHit(position)))
            return;

        var count = ProjectileCount;
        NearestEnemies.FindPositions(_units.EnemyListSorted, position, count, _aims);
        if (_aims.Count == 0)
            return;

        var ignored = ColliderOf(target);
        // Aims are reused in turn when there are too few: five projectiles over two aims take 0,
        // 1, 0, 1, 0.
        for (var i = 0; i < count; i++)
            Create(position, _aims[i % _aims.Count], ignored: ignored);
    }

    /// <summary>
    /// The attack event carries no projectile, so one is matched by nearness, and it must still be
    /// in the set at that moment.
    /// </summary>
    private bool IsFirstHit(Vector2 position)
    {
        foreach (var projectile in _untouched.Snapshot())
        {
            if (projectile.Transform.Position.IsNear(position))
                return true;
        }

        return false;
    }
}
