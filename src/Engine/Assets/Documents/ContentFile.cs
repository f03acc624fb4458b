using System.Xml;

namespace Engine;

/// <summary>One file of content: a picture, or YAML that holds a document or a bundle of them.</summary>
internal sealed class ContentFile
{
    public const string BundleKey = "assets";

    private readonly List<ContentError> _errors = [];

    /// <summary>With <paramref name="under"/>, the text is a patch that is laid over that file.</summary>
    public ContentFile(string path, string text, ContentFile? under = null)
    {
        Path = path;
        Under = under;
        if (path.EndsWith(".svg", StringComparison.Ordinal))
            Svg = text;
        else
            Root = new YamlReader(path, text, _errors).Read();
    }

    public string Path { get; }

    public string Id => IdOf(Path);

    public string? Svg { get; }

    public MapNode? Root { get; }

    public ContentFile? Under { get; }

    public IReadOnlyList<ContentError> Errors => _errors;

    public static bool IsContent(string path) => System.IO.Path.GetExtension(path) is ".yaml" or ".svg";

    public static string IdOf(string path) => path[..path.LastIndexOf('.')];

    /// <summary>Reads a picture's markup to its end; loading it as a sprite looks only at the first tag.</summary>
    public ContentError? FindMarkupError()
    {
        try
        {
            using var markup = Sprite.OpenMarkup(Svg!);
            markup.MoveToContent();
            markup.Skip();
            return null;
        }
        catch (XmlException exception)
        {
            return new ContentError(Path, exception.LineNumber, exception.Message);
        }
    }

    /// <summary>The documents of the file by id, those of a patch after those they are laid over.</summary>
    public List<(string Id, ContentNode Node)> Documents()
    {
        // A list rather than a query over the pairs, whose code would be compiled at start for them alone.
        var documents = Under?.Documents() ?? [];
        if (Root is { Entries: [{ Key.Text: BundleKey, Value: MapNode bundle }] })
        {
            foreach (var entry in bundle.Entries)
                documents.Add(($"{Id}/{entry.Key.Text}", entry.Value));
        }
        else if (Root is not null)
        {
            documents.Add((Id, Root));
        }

        return documents;
    }
}
