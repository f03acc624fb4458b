using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>Releases projectiles at the end of their lifetime.</summary>
[ReflectionClass("Modificator/Projectile")]
public sealed class DestroyProjectileAfterTime : TimedRelease, IModificator<IProjectileCreatable>
{
    [Designer] public ParameterScriptable? LifeTimeParameter { get; init; }

    /// <summary>The lifetime when no parameter gives it.</summary>
    [Designer] public float LifeTimeBase { get; init; }

    public void OnInitialized(IProjectileCreatable parent) =>
        parent.OnProjectileCreated += (projectile, _, _) => ReleaseAfter(projectile, LifeTimeParameter?.GetFloat() ?? LifeTimeBase);
}
