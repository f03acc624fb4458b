namespace Game.Utils;

/// <summary>A size fitter with a largest size; the height is capped even when it is not fitted.</summary>
public sealed class CustomContentSizeFilter : SizeFitter
{
    [Designer] private Vector2 maxSize;

    protected override float FittedLength(Axis axis) =>
        axis == Axis.Vertical || Width ? Math.Min(base.FittedLength(axis), maxSize[(int)axis]) : base.FittedLength(axis);
}
