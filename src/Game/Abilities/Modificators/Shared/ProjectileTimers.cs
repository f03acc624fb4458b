namespace Game.AbilitySys.Modificators;

/// <summary>Releases each projectile when the seconds recorded for it have run out.</summary>
internal sealed class ProjectileTimers : ProjectileTable<float>
{
    public void Tick()
    {
        foreach (var projectile in Snapshot())
        {
            if (Contains(projectile) && (this[projectile] -= Time.Delta) <= 0)
                projectile.ForceRelease();
        }
    }
}
