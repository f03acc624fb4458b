using System.Reflection;

namespace Engine;

/// <summary>The parsed files of a content folder and the classes they may name. It never changes, so runs can share it.</summary>
public sealed class ContentSource
{
    private readonly Dictionary<string, ContentFile> _files;
    private readonly Lazy<DocumentSet> _documents;
    private readonly Lazy<List<(string, Type)>> _assets;

    private ContentSource(string folder, Dictionary<string, ContentFile> files, TypeCatalogue types)
    {
        Folder = folder;
        Types = types;
        _files = files;
        _documents = new(() => new DocumentSet(files.Values));
        _assets = new(FindAssets);
    }

    private ContentSource(ContentSource whole, IReadOnlySet<string> kept)
    {
        var assets = whole.Assets;
        var documents = whole._documents.Value.Keeping(kept);
        (Folder, Types) = (whole.Folder, whole.Types);
        _files = whole._files.Where(file => file.Value.Svg is not null || kept.Contains(file.Value.Id)).ToDictionary();
        _documents = new(() => documents);
        _assets = new(() => [.. assets]);
    }

    public string Folder { get; }

    public TypeCatalogue Types { get; }

    internal IEnumerable<string> Ids => _documents.Value.Ids;

    internal IEnumerable<ContentError> Errors => _documents.Value.Errors;

    /// <summary>Every asset that stands by itself, with its class.</summary>
    internal IReadOnlyList<(string Id, Type Type)> Assets => _assets.Value;

    public static ContentSource FromFolder(string folder, params Assembly[] assemblies)
    {
        // Listing the classes takes as long as reading many files, and needs none of them.
        var types = Task.Run(() => new TypeCatalogue(assemblies));
        var paths = List(folder).Where(ContentFile.IsContent).Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')).ToArray();
        var files = new ContentFile?[paths.Length];
        var unread = new ContentError?[paths.Length];
        Parallel.For(0, paths.Length, i => (files[i], unread[i]) = Read(folder, paths[i]));

        // Each of the files that cannot be read would say the same, so the first stands for them all.
        if (unread.OfType<ContentError>().MinBy(error => error.File, StringComparer.Ordinal) is { } first)
            throw new ContentException([first]);

        // What reflection says of the classes needs none of the files, so other threads learn it while the documents are built.
        var catalogue = types.GetAwaiter().GetResult();
        _ = Task.Run(() => DesignerType.LookUpAll(catalogue));
        return new ContentSource(folder, files.ToDictionary(file => file!.Path, file => file!), catalogue);
    }

    /// <summary>The same content with one file added or replaced.</summary>
    public ContentSource With(string path, string text) => new(Folder, new(_files) { [path] = new ContentFile(path, text) }, Types);

    /// <summary>The same content with YAML laid over one file, as if it extended the file's present self.</summary>
    public ContentSource Patched(string path, string yaml) =>
        new(Folder, new(_files) { [path] = new ContentFile(path, yaml, _files[path]) }, Types);

    /// <summary>The same content without the files whose paths start with a prefix.</summary>
    public ContentSource Without(string prefix) =>
        new(Folder, _files.Where(file => !file.Key.StartsWith(prefix, StringComparison.Ordinal)).ToDictionary(), Types);

    /// <summary>
    /// The same ids and pictures, holding the documents of the kept ids alone. It is for the library that has built all
    /// the rest, and so needs no more of their documents.
    /// </summary>
    internal ContentSource Keeping(IReadOnlySet<string> kept) => new(this, kept);

    public ContentSource WithTypes(Assembly assembly) => new(Folder, _files, Types.With(assembly));

    public bool Contains(string id) => _documents.Value.Contains(id);

    /// <summary>A file that is not text, such as a font.</summary>
    public byte[] ReadBytes(string path) => File.ReadAllBytes(Path.Combine(Folder, path));

    internal MapNode? Document(string id) => _documents.Value.Document(id);

    internal ContentFile? Picture(string id) => _documents.Value.Picture(id);

    internal IEnumerable<ContentError> ErrorsOf(string id) => _documents.Value.ErrorsOf(id);

    internal bool IsOnlyExtended(string id) => _documents.Value.IsExtended(id);

    private static List<string> List(string folder)
    {
        var found = new List<string>();
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = false, AttributesToSkip = 0 };
        try
        {
            found.AddRange(Directory.EnumerateFiles(folder, "*", options));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException([new ContentError(Path.GetFileName(folder), 0, $"a folder of the content cannot be read: {error.Message}")]);
        }

        return found;
    }

    private static (ContentFile? File, ContentError? Error) Read(string folder, string path)
    {
        try
        {
            return (new ContentFile(path, File.ReadAllText(Path.Combine(folder, path))), null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (null, new ContentError(path, 0, $"the file cannot be read: {error.Message}"));
        }
    }

    private List<(string, Type)> FindAssets()
    {
        var assets = new List<(string, Type)>();
        foreach (var id in Ids.Where(id => !IsOnlyExtended(id)))
        {
            if (Document(id)?["type"] is ScalarNode name && Types.Find(name.Text, typeof(Asset), out _) is { } type)
                assets.Add((id, type));
        }

        return assets;
    }
}
