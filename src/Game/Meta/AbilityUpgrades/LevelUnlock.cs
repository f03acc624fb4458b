namespace Game.Meta.Ability;

/// <summary>An effect that an ability gains for good at one upgrade level.</summary>
public sealed class LevelUnlock
{
    /// <summary>0 switches on before any upgrade.</summary>
    [Designer] public int Level { get; init; }

    /// <summary>Left out of the ability window's list, though it works all the same.</summary>
    [Designer] public bool Hide { get; init; }

    [Designer, SelectClass] public IAbilityLevel AbilityLevel { get; init; } = null!;
}
