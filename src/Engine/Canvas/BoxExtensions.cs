namespace Engine;

/// <summary>Small conveniences for code that measures and places boxes.</summary>
public static class BoxExtensions
{
    public static float Length(this Box box, Axis axis) => box.Size[(int)axis];

    public static void SetLength(this Box box, Axis axis, float length)
    {
        var index = (int)axis;
        if (box.Size[index] != length)
            box.SizeDelta = box.SizeDelta.WithElement(index, length - (box.Size[index] - box.SizeDelta[index]));
    }

    /// <summary>The box's bounds in the space of one of its ancestors or any other transform.</summary>
    public static Rect RectIn(this Box box, Transform space)
    {
        if (space == box)
            return box.Rect;

        // Staying out of world space keeps the answer exact, also while a window is scaled to nothing.
        if (box.Parent == space)
            return box.Rect.Transformed(Matrix3x2.CreateScale(box.LocalScale) * Matrix3x2.CreateTranslation(box.LocalPosition));

        return Rect.Between(space.ToLocal(box.ToWorld(box.Rect.Min)), space.ToLocal(box.ToWorld(box.Rect.Max)));
    }

    /// <summary>Whether a world point lies in the box less a padding; never for a box scaled to nothing.</summary>
    public static bool Contains(this Box box, Vector2 world, Vector4 padding = default) =>
        Matrix3x2.Invert(box.WorldMatrix, out var toLocal) && padding.Shrink(box.Rect).Contains(Vector2.Transform(world, toLocal));

    /// <summary>The first component of a kind whose own switch is on, whether or not its object is active.</summary>
    internal static T? GetEnabled<T>(this SceneObject owner) where T : Component
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is T { Enabled: true } match)
                return match;
        }

        return null;
    }
}
