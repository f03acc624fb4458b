/*
 * Answers health events with pooled particle effects placed at the unit concerned. A hit plays one
 * effect turned along the blow, while a death plays one unturned effect and, if the blow's origin
 * is known, a second one turned like a hit.
 */
using Game.Battle;
using Game.Ui.Gameplay.DamageImpact;

namespace Game.Ui.Gameplay;

/// <summary>Throws particles where monsters are hit and where they die.</summary>
public sealed class DeathImpact : VexBehaviour, IHealthListener
{
    [Inject] private readonly ImpactSetting _impactSetting = null!;

    private SimplePool<ParticleSystem>[] _deathParticlesPool = [];
    private SimplePool<ParticleSystem>[] _additionDeathPool = [];
    private SimplePool<ParticleSystem>[] _hitParticlePool = [];

    public void OnDamageTaken(IAttackable target, float damageTaken, DynamicArguments? args)
    {
        if (target is EnemyHealth)
            PlayAlongHit(_hitParticlePool, target, args);
    }

    public void OnDead(IAttackable target, DynamicArguments? args)
    {
        if (target is not IEnemyVisual { UseDeadFx: true })
            return;

        Play(_deathParticlesPool, target);
        PlayAlongHit(_additionDeathPool, target, args);
    }

    protected override void OnInitialize()
    {
        _deathParticlesPool = PoolsOf(_impactSetting.DeathParticles);
        _additionDeathPool = PoolsOf(_impactSetting.AdditionDeathParticles);
        _hitParticlePool = PoolsOf(_impactSetting.HitParticles);
    }

    /// <summary>
    /// One pool per template, so that picking a pool at random in Play also picks which effect is
    /// shown.
    /// </summary>
    private static SimplePool<ParticleSystem>[] PoolsOf(ParticleSystem[] templates) =>
        Array.ConvertAll(templates, template => new SimplePool<ParticleSystem>(template));

    private Transform Play(SimplePool<ParticleSystem>[] pools, IAttackable target)
    {
        var effect = Rng.Cosmetic.Pick(pools).GetElement(Transform).Transform;
        effect.Position = target.Position;
        return effect;
    }

    private void PlayAlongHit(SimplePool<ParticleSystem>[] pools, IAttackable target, DynamicArguments? args)
    {
        if (args is null || !args.TryGetArgument<AttackDir>(out var hit))
            return;

        // Direction is used as a point that the effect faces away from: a target at (5, 3) and a
        // hit at (2, 3) give (3, 0), to the right. When the two coincide there is no direction to
        // take, so the effect points up.
        var away = target.Position - hit.Direction;
        Play(pools, target).Up = away == Vector2.Zero ? Vector2.UnitY : away;
    }
}
