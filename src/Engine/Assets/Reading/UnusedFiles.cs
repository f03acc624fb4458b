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

    public static List<ContentError> Find(ContentSource source)
    {
        var warnings = new List<ContentError>();
        var used = new HashSet<string>();
        foreach (var id in source.Ids)
        {
            if (source.Document(id) is { } document)
                CollectReferences(document, id, source, used);
        }

        foreach (var id in source.Ids.Where(id => !used.Contains(id) && !source.IsOnlyExtended(id)))
        {
            if (source.Picture(id) is { } picture)
                warnings.Add(ScalarNode.InFile(picture.Path).Error($"nothing shows the picture '{id}'"));
            else if (source.Document(id) is { } document && IsLooseAsset(source, document))
                warnings.Add(document.Error($"nothing refers to '{id}', so it is never used"));
        }

        return warnings;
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
            case ScalarNode { Text: var text } scalar:
                // A call or a component reference holds an id among other words, and a text may show pictures inline.
                if (!text.Contains(' ', StringComparison.Ordinal))
                    Use(scalar, text, owner, source, used);
                else
                    foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                        Use(scalar, word, owner, source, used);

                if (text.Contains("<sprite=", StringComparison.Ordinal))
                    foreach (Match match in InlineSprite.Matches(text))
                        Use(scalar, match.Groups[1].Value, owner, source, used);
                break;
        }
    }

    private static void Use(ScalarNode scalar, string reference, string owner, ContentSource source, HashSet<string> used)
    {
        var id = scalar.ResolveId(reference);
        if (id != owner && source.Contains(id))
            used.Add(id);
    }
}
