namespace Engine;

/// <summary>Advances every playing particle system once a frame.</summary>
internal sealed class ParticleClock
{
    public ParticleClock() => Runtime.Current.Loop.Add(FramePhase.Particles, Tick);

    public Roster<ParticleSystem> Playing { get; } = new();

    private void Tick()
    {
        // Like the animators, the systems a few steps ahead are fetched first, then their particles and poses.
        const int FetchAhead = 8;
        Playing.Compact();
        for (var slot = 0; slot < Playing.Slots; slot++)
        {
            if (slot + FetchAhead < Playing.Slots)
                Prefetch.Object(Playing[slot + FetchAhead]);
            if (slot + (FetchAhead / 2) < Playing.Slots)
                Playing[slot + (FetchAhead / 2)]?.FetchAhead();

            Playing[slot]?.Tick();
        }
    }
}
