namespace Game.Utils;

/// <summary>An animator state and how likely an <see cref="AnimationBehaviour"/> is to pick it.</summary>
public sealed class StateWeight
{
    [Designer] public string Name { get; set; } = "";

    [Designer] public float Weight { get; set; }
}
