/*
 * Kills its monster when its attack is raised and shows an explosion at an offset from where it
 * stands. Initialize hooks this to the Attacked event, and does nothing for a unit that lacks an
 * EnemyAttack or an EnemyHealth.
 */
using Game.Utils;

namespace Game.Battle;

/// <summary>Blows its monster up with its first blow, which still lands.</summary>
[ReflectionClass("Features")]
public sealed class DestroyAfterHit : IFeature, IFeatureInitializable, IDescriptionProvider
{
    [Designer] private readonly string _desc = "Explodes on approach";
    [Designer] private readonly ParticleSystem? _explodeParticles;
    [Designer] private readonly Vector2 _explodeFxOffset;
    [Inject] private readonly ParticlePoolSystem _particlePool = null!;

    public bool IsFeature => true;

    public void Initialize(UnitBase unit)
    {
        if (unit.Get<EnemyAttack>() is not { } attack || unit.Get<EnemyHealth>() is not { } health)
            return;

        // Attacked comes before the damage, so the monster dies first; EnemyMeleeAttack then still
        // strikes, while EnemyRangeAttack sees the death and fires no shot.
        attack.Attacked += () =>
        {
            health.TryKill(useFx: false);
            _particlePool.GetEffect(_explodeParticles, health.Position + _explodeFxOffset);
        };
    }

    public string GetDescription(DynamicArguments? args) => _desc;
}
