/*
 * Fills an object from a map node by matching each key to a designer member. Read passes each
 * known key to TrySet, which reads and assigns the value, then gives Complete the reference-type
 * members that are still null. Mistakes go to the shared ContentReader and the remaining members
 * are still read, so one pass finds as many as it can. Unique texts are remembered across all
 * objects this instance reads.
 */
namespace Engine;

/// <summary>Sets an object's designer members from a map and sees that none is unknown, missing or wrongly repeated.</summary>
internal sealed class MemberReader(ContentReader reader)
{
    /// <summary>
    /// Holds the first use of each text; case is ignored, so "Gold" and "gold" clash.
    /// </summary>
    private readonly Dictionary<string, (ContentNode Node, object Holder)> _uniqueTexts = new(StringComparer.OrdinalIgnoreCase);

    public void Read(object target, ContentNode node)
    {
        var type = DesignerType.Of(target.GetType());
        if (node is not MapNode && !node.IsBlank)
        {
            reader.Error(node, $"expected the members of a {target.GetType().Name}");
            return;
        }

        // Members that already have a mistake are kept out of the completion below, so they are
        // not also reported as missing.
        var failed = new HashSet<DesignerMember>();
        foreach (var (key, value) in (node as MapNode)?.Entries ?? [])
        {
            if (type.Find(key.Text) is not { } member)
                reader.Error(key, $"{target.GetType().Name} has no '{key.Text}'{Spelling.Hint(key.Text, type.Members.Select(known => known.Key))}");
            else if (!TrySet(target, member, value))
                failed.Add(member);
        }

        // Value types, nullable ones included, are passed over: one left out keeps what the object
        // was made with.
        foreach (var member in type.Members.Where(member => !member.Type.IsValueType && !failed.Contains(member) && member.Get(target) is null))
            Complete(target, member, node);
    }

    private bool TrySet(object target, DesignerMember member, ContentNode node)
    {
        var errors = reader.ErrorCount;
        var value = reader.Read(node, member.Type);
        // Only a null result with new mistakes stops here; a value that was read in part is still
        // set, and its mistakes stand.
        if (reader.ErrorCount > errors && value is null)
            return false;

        try
        {
            member.Set(target, value);
        }
        catch (ArgumentException exception)
        {
            reader.Error(node, exception.Message);
            return false;
        }

        if (member.IsUnique && value?.ToString() is { Length: > 0 } text)
            Claim(text, node, target);

        // A reference to something broken is none here; its own file has the mistake.
        return value is not null || node.IsNone;
    }

    private void Claim(string text, ContentNode node, object holder)
    {
        if (_uniqueTexts.TryAdd(text, (node, holder)))
            return;

        // A component of a nested template is read once for every place that nests it.
        var first = _uniqueTexts[text];
        // Meeting the same node again is a clash only for an asset; for other holders the text
        // must come from a different node.
        if (holder is Asset || !ReferenceEquals(first.Node, node))
            reader.Error(node, $"'{text}' is already used at {first.Node.File}:{first.Node.Line}");
    }

    private void Complete(object target, DesignerMember member, ContentNode node)
    {
        // A collection left out is read from a blank scalar instead of being reported, even if it
        // is required.
        if (ValueReader.IsCollection(member.Type))
            member.Set(target, reader.Read(node.Scalar(""), member.Type));
        else if (member.IsRequired)
            reader.Error(node, $"{target.GetType().Name} needs '{member.Key}'");
    }
}
