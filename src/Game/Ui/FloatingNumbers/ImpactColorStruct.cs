using Game.Battle;

namespace Game.Ui.Gameplay.DamageImpact;

/// <summary>How the floating numbers of one kind of hit look.</summary>
public sealed class ImpactColorStruct
{
    [Designer] public ImpactType ImpactType { get; init; }

    [Designer] public Color Color { get; init; } = Color.White;

    [Designer] public float FontSize { get; init; } = 10;

    /// <summary>A picture behind the number.</summary>
    [Designer] public Sprite? Backdrop { get; init; }
}
