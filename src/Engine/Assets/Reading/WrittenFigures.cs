using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>
/// Warns of a description that writes a number by hand which is none of the numbers of what it describes, looked for in
/// the thing itself and in what it refers to: the text has gone stale, or was never right. A text with placeholders
/// has its numbers put in by the game, and a thing without numbers of its own is described in words only.
/// </summary>
internal static partial class WrittenFigures
{
    private const string Key = "description";

    // Deep enough for a card, the group it adds and that group's parameters.
    private const int Depth = 3;

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Tag { get; }

    [GeneratedRegex(@"(?<![\w.#])(\d+(?:\.\d+)?)(%?)")]
    private static partial Regex Written { get; }

    public static List<ContentError> Find(ContentSource source)
    {
        var warnings = new List<ContentError>();
        foreach (var id in source.Ids.Where(id => !source.IsOnlyExtended(id)))
        {
            if (source.Document(id) is { } document)
                Visit(source, document, id, warnings);
        }

        return warnings;
    }

    private static void Visit(ContentSource source, ContentNode node, string id, List<ContentError> warnings)
    {
        switch (node)
        {
            case MapNode map:
                foreach (var (key, value) in map.Entries)
                {
                    if (key.Text == Key && value is ScalarNode { Text: var text } description && !text.Contains('{'))
                        Compare(source, description, Tag.Replace(text, ""), map, id, warnings);
                    else
                        Visit(source, value, id, warnings);
                }

                break;
            case ListNode list:
                foreach (var item in list.Items)
                    Visit(source, item, id, warnings);
                break;
        }
    }

    private static void Compare(ContentSource source, ScalarNode description, string text, MapNode described, string id, List<ContentError> warnings)
    {
        // Loops rather than queries over the figures, whose code would be compiled at start for these pairs alone.
        var written = new List<(double Number, bool IsShare)>();
        foreach (Match match in Written.Matches(text))
            written.Add((double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), match.Groups[2].Length > 0));
        if (written.Count == 0)
            return;

        var figures = new HashSet<double>();
        Collect(source, described, Depth, [id], figures);
        foreach (var (number, isShare) in written)
        {
            if (figures.Count == 0 || figures.Any(known => Restates((number, isShare), known)))
                continue;

            var known = figures.Count <= 6 ? $" ({string.Join(", ", figures.Order().Select(figure => figure.ToString(CultureInfo.InvariantCulture)))})" : "";
            warnings.Add(description.Error($"the description says {number.ToString(CultureInfo.InvariantCulture)}{(isShare ? "%" : "")}, which is none of the figures of what it describes{known}"));
        }
    }

    private static bool Restates((double Number, bool IsShare) written, double figure) =>
        Math.Abs(written.Number - Math.Abs(figure)) < 1e-4
        || (written.IsShare && Math.Abs(written.Number - (Math.Abs(figure) * 100)) < 1e-3);

    private static void Collect(ContentSource source, ContentNode node, int depth, HashSet<string> seen, HashSet<double> figures)
    {
        if (node is ScalarNode { IsQuoted: false } scalar)
        {
            if (double.TryParse(scalar.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var figure))
                figures.Add(figure);
            else if (depth > 0 && source.Document(scalar.ResolveId(scalar.Text)) is { } referred && !IsOwner(source, referred) && seen.Add(scalar.ResolveId(scalar.Text)))
                Collect(source, referred, depth - 1, seen, figures);
        }

        foreach (var child in Children(node))
            Collect(source, child, depth, seen, figures);
    }

    private static bool IsOwner(ContentSource source, MapNode document) =>
        document["type"] is ScalarNode type && source.Types.Find(type.Text, typeof(Asset), out _)?.IsDefined(typeof(OwnerAttribute), false) == true;

    /// <summary>What lies below a node, less the descriptions, which are not figures.</summary>
    private static IEnumerable<ContentNode> Children(ContentNode node) => node switch
    {
        MapNode map => map.Entries.Where(entry => entry.Key.Text != Key).Select(entry => entry.Value),
        ListNode list => list.Items,
        _ => [],
    };
}
