namespace Game.Battle;

/// <summary>Splashes a monster's own colour, to its own size, over the burst that every death shares.</summary>
public sealed class DeathBurst : Component
{
    /// <summary>Drawn for a radius of 1.</summary>
    [Designer] private readonly ParticleSystem _particles = null!;

    [Designer] private readonly Color _color = Color.White;

    [Inject] private readonly ParticlePoolSystem _pool = null!;

    private readonly List<ParticleSystem> _systems = [];

    protected override void OnWake()
    {
        var health = Require<EnemyHealth>();
        health.OnDeath += _ =>
        {
            if (health.UseDeadFx)
                Fit(_pool.GetEffect(_particles, health.Position), health.Radius);
        };
    }

    private void Fit(ParticleSystem burst, float radius)
    {
        burst.Transform.LocalScale = new Vector2(radius);
        burst.Owner.CollectInChildren(_systems);
        foreach (var system in _systems)
            system.StartColor = _color;

        _systems.Clear();
    }
}
