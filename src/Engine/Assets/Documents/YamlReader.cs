/*
 * Walks a parser's events by recursive descent and builds a tree of map, list and scalar nodes,
 * each stamped with its file, line and folder. Read opens the first document and hands its root to
 * ReadNode, which uses ReadItems and ReadEntries for lists and maps; these call it back for their
 * children. They share one forward-only parser, so each must consume exactly the events of its own
 * node. A syntax error ends the reading: it goes to the error list passed in, and the caller gets
 * an empty root map.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Engine;

/// <summary>Turns the text of one YAML file into content nodes.</summary>
internal sealed class YamlReader(string file, string text, List<ContentError> errors)
{
    private readonly IParser _parser = PlainYamlParser.TryRead(text) ?? new Parser(new StringReader(text));
    // Far deeper than any content needs, and shallow enough that reading and building what is nested cannot use up the stack.
    private const int DeepestNesting = 100;

    /// <summary>
    /// An alias yields the same node instance as its anchor, so it keeps the anchor's line and
    /// folder. Writing an anchor name again replaces the earlier node for later aliases.
    /// </summary>
    private readonly Dictionary<AnchorName, ContentNode> _anchors = [];
    private int _depth;

    public MapNode Read()
    {
        // "a/b/c.yaml" gives "a/b". Without a slash the index is -1, which Max raises to 0, so the
        // folder is empty.
        var folder = file[..Math.Max(file.LastIndexOf('/'), 0)];
        try
        {
            _parser.Consume<StreamStart>();
            // A stream without a document, or a root that is a list or scalar, falls through to
            // the error below.
            if (_parser.TryConsume<DocumentStart>(out _) && ReadNode(folder, isRoot: true) is MapNode root)
                return root;

            errors.Add(new ContentError(file, 1, "expected keys and values"));
        }
        catch (YamlException exception)
        {
            errors.Add(new ContentError(file, (int)exception.Start.Line, exception.Message));
        }
        catch (InvalidOperationException)
        {
            // The scanner reports some unclosed brackets this way, without a position.
            errors.Add(new ContentError(file, (int)(_parser.Current?.End.Line ?? 1), "this is not valid YAML"));
        }

        return new MapNode([]) { File = file, Line = 1, Folder = folder };
    }

    private ContentNode ReadNode(string folder, bool isRoot = false)
    {
        if (_parser.TryConsume<AnchorAlias>(out var alias))
            return _anchors.GetValueOrDefault(alias.Value) ?? throw new YamlException(alias.Start, alias.End, $"unknown anchor '{alias.Value}'");

        var start = _parser.Consume<NodeEvent>();
        // Only open lists and maps count, the root being the first: the 100th passes and the 101st
        // throws.
        if (start is not Scalar && ++_depth > DeepestNesting)
            throw new YamlException(start.Start, start.End, $"this is nested more than {DeepestNesting} deep");

        var place = new ScalarNode("") { File = file, Line = (int)start.Start.Line, Folder = folder };
        ContentNode node = start switch
        {
            Scalar scalar => place with { Text = scalar.Value, IsQuoted = scalar.Style != ScalarStyle.Plain },
            SequenceStart => new ListNode(ReadItems(folder)) { File = file, Line = place.Line, Folder = folder },
            _ => place.Map(ReadEntries(folder, isRoot)),
        };
        if (!start.Tag.IsEmpty)
            node = node with { Tag = start.Tag.Value.TrimStart('!') };
        // Registered only after the children are read, so an alias inside its own anchor is
        // unknown and the tree cannot contain itself.
        if (!start.Anchor.IsEmpty)
            _anchors[start.Anchor] = node;
        if (start is not Scalar)
            _depth--;

        return node;
    }

    private List<ContentNode> ReadItems(string folder)
    {
        var items = new List<ContentNode>();
        while (!_parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode(folder));

        return items;
    }

    private List<MapEntry> ReadEntries(string folder, bool isRoot)
    {
        var entries = new List<MapEntry>();
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var keyNode = ReadNode(folder);
            // A list or map used as a key gets the text "?", so reading can go on to its value.
            var key = keyNode as ScalarNode ?? keyNode.Scalar("?");
            // Under the root's bundle key, the file's own id becomes the folder for the whole
            // subtree.
            var value = ReadNode(isRoot && key.Text == ContentFile.BundleKey ? ContentFile.IdOf(file) : folder);
            // The value is already read here, because its events must be consumed even when the
            // entry is dropped. The first entry wins.
            if (entries.Exists(entry => entry.Key.Text == key.Text))
                errors.Add(key.Error($"'{key.Text}' is written twice"));
            else
                entries.Add(new MapEntry(key, value));
        }

        return entries;
    }
}
