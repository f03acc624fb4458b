namespace Game.AbilitySys.Modificators;

/// <summary>The one way modificators try their luck.</summary>
public static class Chances
{
    public static bool Roll(float chance) => Rng.Play.Value <= chance;
}
