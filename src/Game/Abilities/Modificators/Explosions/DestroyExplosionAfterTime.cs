using Game.Battle;

namespace Game.AbilitySys.Modificators;

/// <summary>Releases an explosion's picture when its animation has played.</summary>
[ReflectionClass("Modificator/Explosion")]
public sealed class DestroyExplosionAfterTime : TimedRelease, IModificator<IModificatorExplodable>
{
    /// <summary>The lifetime of a picture that has no animation.</summary>
    [Designer] public float LifeTimeBase { get; init; }

    public void OnInitialized(IModificatorExplodable parent) => parent.OnExplosionCreated += StartTimer;

    private void StartTimer(Projectile? explosion, Vector2 position, float radius)
    {
        if (explosion is not null)
            ReleaseAfter(explosion, explosion.Get<ProjectileAnimator>()?.Clip?.Length ?? LifeTimeBase);
    }
}
