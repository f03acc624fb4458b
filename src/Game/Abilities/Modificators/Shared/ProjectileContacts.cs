using Game.Battle;

namespace Game.AbilitySys.Modificators;

/// <summary>A <see cref="ProjectileSet"/> whose members report what they touch for as long as they belong to it.</summary>
internal sealed class ProjectileContacts(Action<Projectile, IAttackable> onContact) : ProjectileTable<int>
{
    /// <summary>Starts listening and records an allowance of contacts. A projectile with no trigger is left out.</summary>
    public ProjectileColliding? Watch(Projectile projectile, int allowance = 0)
    {
        if (projectile.Get<ProjectileColliding>() is not { } trigger)
            return null;

        if (!Contains(projectile))
            trigger.TargetTriggered += onContact;

        Add(projectile, allowance);
        return trigger;
    }

    protected override void OnRemoved(Projectile projectile)
    {
        base.OnRemoved(projectile);
        projectile.Require<ProjectileColliding>().TargetTriggered -= onContact;
    }
}
