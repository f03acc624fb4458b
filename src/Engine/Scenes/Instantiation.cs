namespace Engine;

/// <summary>Makes live copies of templates and live subtrees. An active copy has woken by the time it is returned.</summary>
public static class Instantiation
{
    /// <summary>The copy keeps the original's local pose.</summary>
    public static SceneObject Instantiate(this SceneObject original, Transform? parent = null) => Spawn(original, parent, null);

    /// <summary>The copy wakes at a world position.</summary>
    public static SceneObject Instantiate(this SceneObject original, Vector2 position, Transform? parent = null) =>
        Spawn(original, parent, position);

    /// <summary>Copies the component's whole object and returns the component's counterpart.</summary>
    public static T Instantiate<T>(this T original, Transform? parent = null) where T : Component =>
        Counterpart(original, Spawn(original.Owner, parent, null));

    public static T Instantiate<T>(this T original, Vector2 position, Transform? parent = null) where T : Component =>
        Counterpart(original, Spawn(original.Owner, parent, position));

    /// <summary>The copy is switched off, and does not wake until it is first switched on.</summary>
    public static T InstantiateInactive<T>(this T original, Transform? parent = null) where T : Component
    {
        var copy = TreeCopier.Copy([original.Owner])[0];
        copy.IsActiveSelf = false;
        copy.Transform.Attach(parent);
        return Counterpart(original, copy);
    }

    private static SceneObject Spawn(SceneObject original, Transform? parent, Vector2? position)
    {
        var copy = TreeCopier.Copy([original])[0];
        copy.Transform.Attach(parent);
        if (position is { } point)
            copy.Transform.Position = point;

        copy.RefreshActivity();
        return copy;
    }

    private static T Counterpart<T>(T original, SceneObject copy) where T : Component
    {
        var index = 0;
        while (original.Owner.Components[index] != original)
            index++;

        return (T)copy.Components[index];
    }
}
