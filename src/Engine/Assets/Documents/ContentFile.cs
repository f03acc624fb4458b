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
    public IEnumerable<(string Id, ContentNode Node)> Documents()
    {
        IEnumerable<(string, ContentNode)> own = Root switch
        {
            null => [],
            { Entries: [{ Key.Text: BundleKey, Value: MapNode bundle }] } => bundle.Entries.Select(entry => ($"{Id}/{entry.Key.Text}", entry.Value)),
            _ => [(Id, Root)],
        };
        return Under?.Documents().Concat(own) ?? own;
    }
}
