using System.Text.RegularExpressions;

namespace Engine;

/// <summary>
/// Warns of the assets and pictures that ship but can never be seen or heard: nothing refers to them, and code does not
/// look for them by their class. A template is stock to build on, and may wait for its first use.
/// </summary>
internal static partial class UnusedFiles
{
    [GeneratedRegex(@"<sprite=([^>\s]+)>")]
    private static partial Regex InlineSprite { get; }

    public static void Report(ContentReader reader)
    {
        var source = reader.Source;
        var used = new HashSet<string>();
        foreach (var id in source.Ids)
        {
            if (source.Document(id) is { } document)
                CollectReferences(document, id, source, used);
        }

        foreach (var id in source.Ids.Where(id => !used.Contains(id) && !source.IsOnlyExtended(id)))
        {
            if (source.Picture(id) is { } picture)
                reader.Warning(ScalarNode.InFile(picture.Path), $"nothing shows the picture '{id}'");
            else if (source.Document(id) is { } document && IsLooseAsset(source, document))
                reader.Warning(document, $"nothing refers to '{id}', so it is never used");
        }
    }

    private static bool IsLooseAsset(ContentSource source, MapNode document) =>
        document["type"] is ScalarNode type && source.Types.Find(type.Text, typeof(Asset), out _) is { } kind && !FoundByCodeAttribute.Finds(kind);

    private static void CollectReferences(ContentNode node, string owner, ContentSource source, HashSet<string> used)
    {
        switch (node)
        {
            case MapNode map:
                foreach (var entry in map.Entries)
                    CollectReferences(entry.Value, owner, source, used);
                break;
            case ListNode list:
                foreach (var item in list.Items)
                    CollectReferences(item, owner, source, used);
                break;
            case ScalarNode scalar:
                // A call or a component reference holds an id among other words, and a text may show pictures inline.
                var words = scalar.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Concat(InlineSprite.Matches(scalar.Text).Select(match => match.Groups[1].Value));
                foreach (var id in words.Select(scalar.ResolveId).Where(id => id != owner && source.Contains(id)))
                    used.Add(id);
                break;
        }
    }
}
