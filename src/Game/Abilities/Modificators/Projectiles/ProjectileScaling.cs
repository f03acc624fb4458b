/*
 * Reads the size anew for each created projectile and applies it with a growth time of 0;
 * projectiles without ProjectileScalable keep their size.
 */
using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>Gives its group's projectiles their size.</summary>
[ReflectionClass("Modificator/Projectile")]
public sealed class ProjectileScaling : IModificator<IProjectileCreatable>
{
    [Designer] public ParameterScriptable SizeParameter { get; init; } = null!;

    public void OnInitialized(IProjectileCreatable parent) =>
        parent.OnProjectileCreated += (projectile, _, _) => projectile.Get<ProjectileScalable>()?.SetSize(SizeParameter.GetFloat(), 0);
}
