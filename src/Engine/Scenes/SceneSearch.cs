/*
 * Finds components by type, either down through Transform.Children or up through Transform.Parent.
 * The downward searches recurse, visiting an object before its children and the children in
 * sibling order. GetAllInChildren makes a list and hands it to CollectInChildren, which fills it
 * on the way down. The searches for a single match stop at the first one and give null when there
 * is none.
 */
namespace Engine;

/// <summary>
/// Depth-first searches by class or interface. They always include the starting object and its ancestors, and judge
/// descendants by their own active flag, so they work alike on live objects, hidden ones and templates.
/// </summary>
public static class SceneSearch
{
    public static List<T> GetAll<T>(this SceneObject start) where T : class => [.. start.Components.OfType<T>()];

    public static T? GetInChildren<T>(this SceneObject start, bool includeInactive = false) where T : class
    {
        if (start.Get<T>() is { } own)
            return own;

        for (var i = 0; i < start.Transform.ChildCount; i++)
        {
            var child = start.Transform.Children[i].Owner;
            // An inactive child is skipped with its whole branch, so an active grandchild below it
            // is not found either. The starting object's own flag is not asked.
            if ((includeInactive || child.IsActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> GetAllInChildren<T>(this SceneObject start, bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        start.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Adds to the caller's list without clearing it, so one list can gather several trees, as
    /// Scenes.FindAll does root by root.
    /// </summary>
    public static void CollectInChildren<T>(this SceneObject start, List<T> found, bool includeInactive = false) where T : class
    {
        for (var i = 0; i < start.Components.Count; i++)
        {
            if (start.Components[i] is T match)
                found.Add(match);
        }

        for (var i = 0; i < start.Transform.ChildCount; i++)
        {
            var child = start.Transform.Children[i].Owner;
            if (includeInactive || child.IsActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    public static T? GetInParents<T>(this SceneObject start) where T : class
    {
        // Climbs from the object itself, so the nearest match wins; active flags play no part on
        // the way up.
        for (var node = start.Transform; node is not null; node = node.Parent)
        {
            if (node.Owner.Get<T>() is { } found)
                return found;
        }

        return null;
    }

    public static List<T> GetAllInParents<T>(this SceneObject start) where T : class
    {
        var found = new List<T>();
        for (var node = start.Transform; node is not null; node = node.Parent)
            found.AddRange(node.Owner.Components.OfType<T>());

        return found;
    }
}
