namespace Game.Utils;

/// <summary>Nudges a list each time it is shown, as a hint that it scrolls.</summary>
public sealed class ScrollAnimation : Component
{
    private const float Duration = 0.25f;

    [Designer] private float scrollPower = 5;
    [Designer] private bool moveX;

    protected override void OnEnable()
    {
        if (moveX)
            Box.TweenAnchoredX(scrollPower, Duration);
        else
            Box.TweenAnchoredY(-scrollPower, Duration);
    }
}
