using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>Lets a projectile pass through a number of monsters and ends it on the next one.</summary>
[ReflectionClass("Modificator/Projectile")]
public sealed class ProjectilePenetration : IModificator<IProjectileCreatable>
{
    private ProjectileContacts _contactsLeft = null!;

    [Designer] public ParameterScriptable PenetrationParametr { get; init; } = null!;

    public int PenetrationCount => PenetrationParametr.GetInt();

    public void OnInitialized(IProjectileCreatable parent)
    {
        _contactsLeft = new ProjectileContacts(CountContact);
        parent.OnProjectileCreated += (projectile, _, _) => _contactsLeft.Watch(projectile, PenetrationCount);
    }

    private void CountContact(Projectile projectile, IAttackable target)
    {
        // A shield may have released the projectile earlier in this same contact.
        if (_contactsLeft.Contains(projectile) && --_contactsLeft[projectile] < 0)
            projectile.ForceRelease();
    }
}
