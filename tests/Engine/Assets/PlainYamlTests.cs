/*
 * Checks PlainYamlParser.TryRead against YamlDotNet's own Parser by turning the events of both
 * into strings and comparing the two lists. TryRead may return null, which leaves the text to the
 * full parser and counts as a pass in AssertAlike; a non-null result has to give the same events.
 * Because null passes so easily, separate assertions demand that enough texts really are read
 * quickly. The inputs are the shipped content files, seeded random damage to them, and hand-picked
 * texts with odd breaks, anchors, tags, long keys and deep nesting.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tests.Loading;

/// <summary>The quick reader of everyday YAML must mean exactly what the full parser means, or leave the text to it.</summary>
public sealed class PlainYamlTests
{
    /// <summary>
    /// Sorted by ordinal path because the seeded test below picks files by index; in the order the
    /// file system happens to give, the same seed could damage different files on another machine.
    /// </summary>
    private static readonly string[] Texts = [.. Directory
        .EnumerateFiles(Path.Combine(ShippedContent.RepositoryRoot, "content"), "*.yaml", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(File.ReadAllText)];

    [Fact]
    public void It_reads_nearly_all_the_shipped_files_and_each_as_the_full_parser_does()
    {
        var read = Texts.Where(text => PlainYamlParser.TryRead(text) is not null).ToList();

        // Integer arithmetic with a strict comparison: of 50 files the limit is 45, so at least 46
        // must be read quickly.
        Assert.True(read.Count > Texts.Length * 9 / 10, $"only {read.Count} of {Texts.Length} files were read quickly");
        Assert.All(read, text => Assert.Equal(FullEvents(text), Events(PlainYamlParser.TryRead(text)!)));
    }

    [Fact]
    public void Whatever_slip_is_made_in_a_file_it_either_leaves_the_file_to_the_full_parser_or_agrees_with_it()
    {
        // Pieces that change what YAML means: marks, breaks, quotes, indentation, document lines.
        string[] pieces = [":", " ", "#", "-", "'", "\"", "\n", "[", "]", "{", "}", ",", "&a", "*a", "!T", "~", "\\", ": ", "- ", " #",
            "---", "...", "?", "|", ">", "%", "@", "&", "*", "!", "\n  ", "\n- ", "''", "\\u0041", "\\x41", ":x", "\t", "\r\n", "\uFEFF",
            "\u2028", "\u2029", "\u0085", "\0", "\u007F", "\uD83C", "\uD83C\uDF3C", "&a ", "!T "];
        // The fixed seed repeats the same 10,000 texts on each run while the content stays the
        // same, so a failure can be reproduced.
        var random = new Random(18);
        var agreed = 0;
        for (var i = 0; i < 10_000; i++)
        {
            // A whole file, or a few lines of one from a line that starts a key of its top map.
            var lines = Texts[random.Next(Texts.Length)].Split('\n');
            var from = random.Next(lines.Length);
            // Walks back over indented lines so that an excerpt does not begin inside a nested
            // block. An empty line or the first line ends the walk as well.
            while (from > 0 && lines[from].StartsWith(' '))
                from--;
            var text = string.Join('\n', random.Next(2) == 0 ? lines : lines.Skip(from).Take(1 + random.Next(12)));
            for (var slips = 1 + random.Next(3); slips > 0; slips--)
            {
                // The upper bound of Next is exclusive, so the extra one lets a piece be added
                // after the last character.
                var at = random.Next(text.Length + 1);
                // The start of the line that holds the slip. In "a\nbc" with at 3, the search back
                // from index 2 finds the break at 1 and gives 2; with no break before it, -1 + 1
                // gives 0. Max keeps the search index from going negative when at is 0.
                var lineStart = text.LastIndexOf('\n', Math.Max(at - 1, 0)) + 1;
                // A removal drawn for an empty text falls through to the last arm and becomes an
                // insertion. Min is needed there because at may equal the length, where no
                // character stands.
                text = random.Next(4) switch
                {
                    0 when text.Length > 0 => text.Remove(Math.Min(at, text.Length - 1), 1),
                    1 => text.Insert(lineStart, "  "),
                    2 => text.Insert(lineStart, pieces[random.Next(pieces.Length)]),
                    _ => text.Insert(at, pieces[random.Next(pieces.Length)]),
                };
            }

            if (PlainYamlParser.TryRead(text) is null)
                continue;

            AssertAlike(text);
            agreed++;
        }

        // Without this floor the test would also pass if the quick reader turned down each damaged
        // text.
        Assert.True(agreed > 1000, $"only {agreed} of the changed texts were read quickly");
    }

    [Theory]
    [InlineData("type: Bulb # the kind\u2028watts: 40\nspare: x")]
    [InlineData("name: Spitter\u0085plum\nsize: 2")]
    [InlineData("na\0me: Spitter")]
    [InlineData("a: { d: &D a, c: 1 }")]
    [InlineData("a: { d: !T \"a\", c: 1 }")]
    [InlineData("a: [ &D a, *D ]")]
    [InlineData("text: Too proud to touch a wall.\u2028 Spits")]
    public void Text_that_the_full_parser_reads_by_rules_of_its_own_is_left_to_it_or_read_alike(string text) => AssertAlike(text);

    [Fact]
    public void A_key_longer_than_the_full_parser_allows_on_its_line_is_left_to_it()
    {
        // If the quick reader took such a key while the full parser threw on it, AssertAlike would
        // fail. The 900-letter key must be read quickly, so that the limit is not drawn far too
        // low.
        AssertAlike($"a: 1\n{new string('k', 1100)}: 2");
        AssertAlike($"a:\n  - {new string('k', 1100)}: 2");
        Assert.NotNull(PlainYamlParser.TryRead($"a: 1\n{new string('k', 900)}: 2"));
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(5000, false)]
    public void Nesting_far_deeper_than_content_does_is_left_to_the_full_parser(int depth, bool isReadQuickly)
    {
        // A depth of 3 would give "a: [[[1]]]" and then a second key. At 5000 only the refusal is
        // checked, and the full parser is not run.
        var text = $"a: {new string('[', depth)}1{new string(']', depth)}\nb: 2";

        var quick = PlainYamlParser.TryRead(text);

        Assert.Equal(isReadQuickly, quick is not null);
        if (quick is not null)
            Assert.Equal(FullEvents(text), Events(quick));
    }

    private static void AssertAlike(string text)
    {
        if (PlainYamlParser.TryRead(text) is not { } quick)
            return;

        // Catching the exception first lets the failure carry the full parser's own message; the
        // events are then read afresh for the comparison.
        var full = Record.Exception(() => FullEvents(text));
        Assert.True(full is null, $"the full parser finds a mistake ({full?.Message}) in what was read quickly");
        Assert.Equal(FullEvents(text), Events(quick));
    }

    private static List<string> FullEvents(string text) => Events(new Parser(new StringReader(text)));

    // What the content reader uses of each event, up to the end of the first document.
    private static List<string> Events(IParser parser)
    {
        var events = new List<string>();
        while (parser.MoveNext() && parser.Current is not DocumentEnd)
        {
            // Style is part of the string, so a quoted "1" and a plain 1 count as different.
            // Positions are compared by starting line only, so a differing column goes unnoticed.
            // Events without a case here, such as the start of the document, are compared by type
            // name.
            events.Add(parser.Current switch
            {
                Scalar scalar => $"scalar {Properties(scalar)} {scalar.Style} '{scalar.Value}' at {scalar.Start.Line}",
                MappingStart map => $"map {Properties(map)} at {map.Start.Line}",
                SequenceStart list => $"list {Properties(list)} at {list.Start.Line}",
                AnchorAlias alias => $"alias {alias.Value} at {alias.Start.Line}",
                var other => other!.GetType().Name,
            });
        }

        return events;
    }

    /// <summary>
    /// An absent anchor or tag adds nothing, so a node with just the anchor D gives "&amp;D".
    /// </summary>
    private static string Properties(NodeEvent node) => $"{(node.Anchor.IsEmpty ? "" : "&" + node.Anchor.Value)}{(node.Tag.IsEmpty ? "" : node.Tag.Value)}";
}
