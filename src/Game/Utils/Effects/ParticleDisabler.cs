namespace Game.Utils;

/// <summary>Starts particle systems afresh with its object, so that a pooled effect shows nothing of its last use.</summary>
public sealed class ParticleDisabler : Component
{
    [Designer] private ParticleSystem[] _particles = [];

    protected override void OnEnable()
    {
        foreach (var system in _particles)
        {
            system.Clear();
            system.Play();
        }
    }

    protected override void OnDisable()
    {
        foreach (var system in _particles)
            system.Clear();
    }
}
