namespace Game.AbilitySys.Modificators;

/// <summary>Keeps the watched group's projectiles for as long as its series of explosions lasts.</summary>
[ReflectionClass("Modificator/Projectile")]
public sealed class DestroyProjectileAfterExplosionComplete : TimedRelease, IModificator<IActionGroup>, IGroupWatcher
{
    [Designer] public ActionGroupScriptable ActionGroup { get; init; } = null!;

    public void OnInitialized(IActionGroup parent)
    {
        if (FindIn<IModificatorExplodable>(ActionGroup) is { } exploder
            && FindIn<IProjectileCreatable>(ActionGroup) is { } creator)
        {
            creator.OnProjectileCreated += (projectile, _, _) => ReleaseAfter(projectile, exploder.ExplosionTime);
        }
    }
}
