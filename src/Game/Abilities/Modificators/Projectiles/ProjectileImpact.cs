using Game.Battle;
using Game.Volume;

namespace Game.AbilitySys.Modificators;

/// <summary>The flash and the sound of a projectile touching a monster.</summary>
public sealed class ProjectileImpact : Component
{
    [Designer] private readonly ParticleSystem _effect = null!;
    [Designer] private readonly VolumeScriptable? _sound = null;

    protected override void OnWake()
    {
        var particles = Injector.Instance.Require<ParticlePoolSystem>();
        var volume = Injector.Instance.Require<VolumeController>();
        Require<ProjectileColliding>().TargetTriggered += (_, _) =>
        {
            particles.GetEffect(_effect, Transform.Position);
            if (_sound is not null)
                volume.Play(_sound);
        };
    }
}
