namespace Game.Utils;

/// <summary>Helpers for particle systems.</summary>
public static class ParticleSystemExtensions
{
    /// <summary>Makes every new particle start in this one colour.</summary>
    public static void SetColor(this ParticleSystem particleSystem, Color color) => particleSystem.StartColor = color;
}
