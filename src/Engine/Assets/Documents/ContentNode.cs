namespace Engine;

/// <summary>A piece of a content document that remembers where it was written.</summary>
public abstract record ContentNode
{
    public required string File { get; init; }

    public required int Line { get; init; }

    /// <summary>The folder from which relative ids in this node start.</summary>
    public required string Folder { get; init; }

    /// <summary>The class named with <c>!</c>, if any.</summary>
    public string? Tag { get; init; }

    /// <summary>Whether the node is <c>~</c> or <c>null</c>.</summary>
    public bool IsNone => this is ScalarNode { IsQuoted: false, Text: "~" or "null" };

    /// <summary>Whether nothing was written after the key or tag.</summary>
    public bool IsBlank => this is ScalarNode { IsQuoted: false, Text: "" };

    /// <summary>A scalar that counts as written here.</summary>
    public ScalarNode Scalar(string text) => new(text) { File = File, Line = Line, Folder = Folder };

    internal MapNode Map(IReadOnlyList<MapEntry> entries) => new(entries) { File = File, Line = Line, Folder = Folder, Tag = Tag };

    internal ContentError Error(string message) => new(File, Line, message);

    /// <summary>The id that a reference written here means.</summary>
    internal string ResolveId(string reference)
    {
        if (!reference.StartsWith('.'))
            return reference;

        var steps = Folder.Split('/', StringSplitOptions.RemoveEmptyEntries).ToList();
        foreach (var step in reference.Split('/').Where(step => step != "."))
        {
            if (step == ".." && steps.Count > 0)
                steps.RemoveAt(steps.Count - 1);
            else
                steps.Add(step);
        }

        return string.Join('/', steps);
    }
}

/// <summary>A single value.</summary>
public sealed record ScalarNode(string Text, bool IsQuoted = false) : ContentNode
{
    internal static ScalarNode FromCode(string text) => new(text) { File = "content", Line = 0, Folder = "" };

    /// <summary>Stands for the start of a file, such as a picture, that has no nodes of its own.</summary>
    internal static ScalarNode InFile(string path) => new("") { File = path, Line = 1, Folder = "" };
}

/// <summary>A sequence.</summary>
public sealed record ListNode(IReadOnlyList<ContentNode> Items) : ContentNode;

/// <summary>Keys with values, in the order written.</summary>
public sealed record MapNode(IReadOnlyList<MapEntry> Entries) : ContentNode
{
    public ContentNode? this[string key] => Entries.FirstOrDefault(entry => entry.Key.Text == key)?.Value;
}

/// <summary>One key of a <see cref="MapNode"/> with its value.</summary>
public sealed record MapEntry(ScalarNode Key, ContentNode Value);
