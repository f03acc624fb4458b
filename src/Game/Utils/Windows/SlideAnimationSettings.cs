namespace Game.Utils;

/// <summary>How far and how fast a <see cref="ShowSlideAnimate"/> slides.</summary>
public sealed class SlideAnimationSettings : Asset
{
    /// <summary>The horizontal offset of the hidden position.</summary>
    [Designer] public float Position { get; private set; } = 280;

    [Designer] public Ease Ease { get; private set; } = Ease.Linear;

    [Designer] public float Duration { get; private set; } = 0.25f;
}
