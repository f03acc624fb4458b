namespace Engine;

/// <summary>How long a box wants to be, judged from its components.</summary>
internal static class Measure
{
    /// <summary>A stated length wins over a layout's, that over a label's or image's, and that over the box's own.</summary>
    public static float Preferred(Box box, Axis axis)
    {
        var owner = box.Owner;
        if (Stated(owner, axis) is >= 0 and var stated)
            return stated;

        IPreferredSize? source = owner.GetEnabled<Layout>();
        source ??= owner.GetEnabled<Label>();
        source ??= owner.GetEnabled<Image>();
        return source?.PreferredLength(axis) is >= 0 and { } length ? length : box.Length(axis);
    }

    /// <summary>The length a box has when its parent leaves the choice to it.</summary>
    public static float Own(Box box, Axis axis)
    {
        if (box.Owner.GetEnabled<SizeFitter>() is { } fitter)
            return fitter.FittedLength(axis);

        return Stated(box.Owner, axis) is >= 0 and var stated ? stated : box.Length(axis);
    }

    private static float Stated(SceneObject owner, Axis axis) => owner.GetEnabled<LayoutItem>()?.PreferredLength(axis) ?? -1;
}
