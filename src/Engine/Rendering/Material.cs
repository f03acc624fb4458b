namespace Engine;

/// <summary>A treatment of a visual's colours, applied after its tint.</summary>
public sealed class Material : Asset
{
    /// <summary>How far every pixel is pulled toward <see cref="FlashColor"/>, from 0 to 1.</summary>
    [Designer] public float Flash { get; init; }

    [Designer] public Color FlashColor { get; init; } = Color.White;

    /// <summary>How much colour is drained, from 0 to 1.</summary>
    [Designer] public float Grey { get; init; }

    /// <summary>How much darker the drained colours become, from 0 to 1.</summary>
    [Designer] public float Shade { get; init; }

    [Designer] public Blend Blend { get; init; }

    internal bool Recolors => Flash > 0 || Grey > 0 || Shade > 0;

    internal bool IsPlain => !Recolors && Blend == Blend.Normal;
}
