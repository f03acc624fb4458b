namespace Game.AbilitySys.Shooter;

/// <summary>How a turret looks from one in-battle level on.</summary>
public sealed class LevelVisualStruct
{
    [Designer] public int Level { get; init; }

    [Designer] public AnimatorController? Animator { get; init; }

    [Designer] public PartChangeStruct[] PartsForChange { get; init; } = [];
}

/// <summary>A new picture for one part of a turret.</summary>
public sealed class PartChangeStruct
{
    [Designer] public SpriteRenderer Part { get; init; } = null!;

    [Designer] public Sprite NewVisual { get; init; } = null!;
}
