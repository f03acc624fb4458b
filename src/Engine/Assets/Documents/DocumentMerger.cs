/*
 * Lays one content document over another and returns a new map, leaving both inputs unchanged.
 * Apply handles an asset or object: it swaps in the base that extends names, passes ordinary
 * values to Merge, and passes children to ApplyChildren, which comes back to Apply for those it
 * changes. Mistakes go into the error list handed in, and merging carries on past them.
 */
namespace Engine;

/// <summary>Lays a document over the one it extends: maps merge deeply, anything else replaces, and <c>~</c> removes.</summary>
internal sealed class DocumentMerger(Func<ScalarNode, MapNode?> findBase, List<ContentError> errors)
{
    /// <summary>Works on assets and objects alike; only objects have children, which may extend in their turn.</summary>
    public MapNode Apply(MapNode? inherited, ContentNode node)
    {
        var own = AsMap(node);
        // A base named here takes the place of whatever was passed in; if it can't be found, the
        // merge starts from nothing.
        if (own["extends"] is { } extends)
            inherited = findBase(extends as ScalarNode ?? extends.Scalar(""));

        var entries = inherited?.Entries.ToList() ?? [];
        foreach (var (key, value) in own.Entries.Where(entry => entry.Key.Text is not ("extends" or "before")))
        {
            var under = inherited?[key.Text];
            Put(entries, key, key.Text == "children" ? ApplyChildren(under as MapNode, AsMap(value)) : Merge(under, value));
        }

        return own.Map(entries);
    }

    private static ContentNode Merge(ContentNode? under, ContentNode over)
    {
        if (under is MapNode && over.IsBlank && over.Tag is null)
            return under;
        // Maps merge only when the upper one has no tag or the same tag: over !A, an untagged map
        // merges and !B replaces it whole.
        if (under is not MapNode inherited || over is not MapNode own || (own.Tag ?? inherited.Tag) != inherited.Tag)
            return over;

        var entries = inherited.Entries.ToList();
        foreach (var (key, value) in own.Entries)
            Put(entries, key, Merge(inherited[key.Text], value));

        return own.Map(entries) with { Tag = inherited.Tag };
    }

    private static int IndexOf(List<MapEntry> entries, string key) => entries.FindIndex(entry => entry.Key.Text == key);

    private static void Put(List<MapEntry> entries, ScalarNode key, ContentNode value)
    {
        if (IndexOf(entries, key.Text) is var index and >= 0)
            entries[index] = new MapEntry(key, value);
        else
            entries.Add(new MapEntry(key, value));
    }

    private MapNode ApplyChildren(MapNode? inherited, MapNode own)
    {
        var children = inherited?.Entries.ToList() ?? [];
        foreach (var (key, value) in own.Entries)
        {
            // The key a/b/c gives head a and rest b/c; the rest becomes a child key under a and is
            // split again there.
            if (key.Text.Split('/', 2) is [var head, var rest])
                ApplyToDescendant(children, key.Scalar(head), key.Scalar(rest), value);
            else if (!value.IsNone)
                ApplyChild(children, key, value);
            else if (Existing(children, key) is var index and >= 0)
                children.RemoveAt(index);
        }

        return own.Map(children);
    }

    private void ApplyChild(List<MapEntry> children, ScalarNode name, ContentNode value)
    {
        var index = IndexOf(children, name.Text);
        var child = Apply(index < 0 ? null : (MapNode)children[index].Value, value);
        if (value is MapNode map && map["before"] is ScalarNode sibling)
        {
            // Taken out first so that the sibling's index fits the shortened list: moving a before
            // c in a, b, c finds c at 1 and gives b, a, c. An unknown sibling is reported and the
            // child goes first.
            children.RemoveAll(entry => entry.Key.Text == name.Text);
            children.Insert(Math.Max(Existing(children, sibling), 0), new MapEntry(name, child));
        }
        else
        {
            Put(children, name, child);
        }
    }

    private void ApplyToDescendant(List<MapEntry> children, ScalarNode head, ScalarNode rest, ContentNode value)
    {
        if (Existing(children, head) >= 0)
            ApplyChild(children, head, head.Map([new(head.Scalar("children"), head.Map([new(rest, value)]))]));
    }

    private int Existing(List<MapEntry> children, ScalarNode name)
    {
        var index = IndexOf(children, name.Text);
        if (index < 0)
            errors.Add(name.Error($"unknown child '{name.Text}'{Spelling.Hint(name.Text, children.Select(child => child.Key.Text))}"));

        return index;
    }

    private MapNode AsMap(ContentNode node)
    {
        // A blank node passes as an empty map without complaint; other values are reported, then
        // treated as empty.
        if (node is not MapNode && !node.IsBlank)
            errors.Add(node.Error("expected keys and values"));

        return node as MapNode ?? node.Map([]);
    }
}
