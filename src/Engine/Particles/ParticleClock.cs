namespace Engine;

/// <summary>Advances every playing particle system once a frame.</summary>
internal sealed class ParticleClock
{
    public ParticleClock() => Runtime.Current.Loop.Add(FramePhase.Particles, Tick);

    public Roster<ParticleSystem> Playing { get; } = new();

    private void Tick()
    {
        Playing.Compact();
        for (var slot = 0; slot < Playing.Slots; slot++)
            Playing[slot]?.Tick();
    }
}
