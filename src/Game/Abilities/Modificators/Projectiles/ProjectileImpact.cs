/*
 * On waking it subscribes to the ProjectileColliding that it requires beside it, and at each
 * triggered target it plays the effect at the projectile's current position, with the sound only
 * if one is set.
 */
using Game.Battle;
using Game.Volume;

namespace Game.AbilitySys.Modificators;

/// <summary>The flash and the sound of a projectile touching a monster.</summary>
public sealed class ProjectileImpact : Component
{
    [Designer] private readonly ParticleSystem _effect = null!;
    [Designer] private readonly VolumeScriptable? _sound = null;
    [Inject] private readonly ParticlePoolSystem _particles = null!;
    [Inject] private readonly VolumeController _volume = null!;

    protected override void OnWake()
    {
        Require<ProjectileColliding>().TargetTriggered += (_, _) =>
        {
            _particles.GetEffect(_effect, Transform.Position);
            if (_sound is not null)
                _volume.Play(_sound);
        };
    }
}
