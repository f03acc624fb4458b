namespace Engine;

/// <summary>
/// Resolves <c>#Name</c> to the nearest object of that name: the shallowest in the referrer's own subtree, or else in
/// its parent's, and so on outwards. Further steps of a path are looked for below the step before.
/// <c>#self</c> is the referrer and <c>#..</c> its parent, which lets a template reach its own root, whatever that is named.
/// </summary>
internal static class ObjectFinder
{
    private const string ParentStep = "..";

    public static SceneObject? Find(ContentReader reader, ContentNode node, string path)
    {
        if (reader.Scope is not { } scope)
        {
            reader.Error(node, $"an asset cannot refer to the scene object '#{path}'");
            return null;
        }

        var steps = path.Split('/');
        if (steps[0] is "self" or ParentStep)
            return Single(reader, node, path, Follow([scope.Transform], steps[0] == "self" ? steps[1..] : steps), scope.Transform);

        var around = scope.Transform;
        var found = Within(around, steps);
        while (found.Count == 0 && around.Parent is { } parent)
            found = Within(around = parent, steps);

        return Single(reader, node, path, found, around);
    }

    private static List<Transform> Within(Transform top, string[] steps) =>
        Follow(top.Name == steps[0] ? [top] : Shallowest([top], steps[0]), steps[1..]);

    private static List<Transform> Follow(List<Transform> start, string[] steps) => steps.Aggregate(start, Step);

    private static List<Transform> Step(List<Transform> from, string step) =>
        step == ParentStep ? [.. from.Select(node => node.Parent).OfType<Transform>()] : Shallowest(from, step);

    private static List<Transform> Shallowest(List<Transform> level, string name)
    {
        while (level.Count > 0)
        {
            level = [.. level.SelectMany(node => node.Children)];
            if (level.FindAll(node => node.Name == name) is { Count: > 0 } found)
                return found;
        }

        return level;
    }

    private static SceneObject? Single(ContentReader reader, ContentNode node, string path, List<Transform> found, Transform searched)
    {
        if (found is [var only])
            return only.Owner;

        var names = searched.Owner.GetAllInChildren<Transform>(includeInactive: true).Select(transform => transform.Name);
        reader.Error(node, found.Count == 0
            ? $"unknown object '#{path}' in {searched.Owner.Path}{Spelling.Hint(path.Split('/')[^1], names)}"
            : $"'#{path}' may be any of {string.Join(", ", found.Select(transform => transform.Owner.Path))}");
        return null;
    }
}
