/*
 * Merges the documents of all files into flattened maps by id and gathers their errors. The public
 * constructor gives each id to one file, stacks that file's nodes for it as layers, then flattens
 * them through Document. Flattening hands the layers to a DocumentMerger, which calls back into
 * Extend for a base, so bases are flattened on demand and reused from the cache. Keeping builds a
 * smaller set from the finished results.
 */
namespace Engine;

/// <summary>All documents and pictures by id, with every <c>extends</c> worked in.</summary>
internal sealed class DocumentSet
{
    private readonly Dictionary<string, ContentFile> _fileOf = [];
    private readonly Dictionary<string, List<ContentNode>> _layers = [];
    /// <summary>
    /// A null value marks a document whose flattening has begun but not ended.
    /// </summary>
    private readonly Dictionary<string, MapNode?> _flattened = [];
    private readonly Dictionary<string, List<ContentError>> _errors = [];
    private readonly HashSet<string> _extended = [];
    private readonly HashSet<string> _known;

    public DocumentSet(IEnumerable<ContentFile> files)
    {
        // Path order decides which of two files gets a contested id.
        foreach (var file in files.OrderBy(file => file.Path, StringComparer.Ordinal))
        {
            if (file.Svg is not null)
                Claim(file.Id, file);

            foreach (var (id, node) in file.Documents())
            {
                if (Claim(id, file) && !_layers.TryAdd(id, [node]))
                    _layers[id].Add(node);
            }
        }

        Ids = [.. _fileOf.Keys.Order(StringComparer.Ordinal)];
        _known = [.. Ids];
        foreach (var id in _layers.Keys)
            Document(id);
    }

    private DocumentSet(DocumentSet whole, IReadOnlySet<string> kept)
    {
        (Ids, _known, _extended) = (whole.Ids, whole._known, whole._extended);
        foreach (var (id, file) in whole._fileOf.Where(entry => entry.Value.Svg is not null))
            _fileOf[id] = file;

        // Ids of dropped documents still count as known, but their errors go with them, so
        // ErrorsOf throws for them.
        foreach (var id in kept.Where(whole._layers.ContainsKey))
            (_layers[id], _flattened[id], _errors[id]) = (whole._layers[id], whole.Document(id), whole._errors[id]);
    }

    public IReadOnlyList<string> Ids { get; }

    public IEnumerable<ContentError> Errors => _errors.Values.SelectMany(errors => errors);

    public bool Contains(string id) => _known.Contains(id);

    public bool IsExtended(string id) => _extended.Contains(id);

    public ContentFile? Picture(string id) => _fileOf.GetValueOrDefault(id) is { Svg: not null } file ? file : null;

    /// <summary>The mistakes of syntax and extension in a document and in all it extends.</summary>
    public IEnumerable<ContentError> ErrorsOf(string id) => _errors[id];

    /// <summary>The same ids and pictures, with the documents of the kept ids alone: the others are let go.</summary>
    public DocumentSet Keeping(IReadOnlySet<string> kept) => new(this, kept);

    /// <summary>None for an unknown id, and for a document that is still being flattened or was let go.</summary>
    public MapNode? Document(string id)
    {
        if (_flattened.TryGetValue(id, out var document) || !_layers.TryGetValue(id, out var layers))
            return document;

        // With a extending b and b extending a, flattening a reaches a again through b, finds this
        // null, and Extend reports the loop.
        _flattened[id] = null;
        var merger = new DocumentMerger(reference => Extend(id, reference), _errors[id]);
        foreach (var layer in layers)
            document = merger.Apply(document, layer);

        return _flattened[id] = document;
    }

    /// <summary>
    /// True for the file that claimed the id first, also when it asks again, which is how a patch's
    /// node becomes a second layer.
    /// </summary>
    private bool Claim(string id, ContentFile file)
    {
        if (_fileOf.TryAdd(id, file))
            _errors[id] = [.. file.Errors];
        else if (_fileOf[id] != file)
            _errors[id].Add(new ContentError(file.Path, 1, $"'{id}' is also the id of {_fileOf[id].Path}"));

        return _fileOf[id] == file;
    }

    private MapNode? Extend(string extender, ScalarNode reference)
    {
        var id = reference.ResolveId(reference.Text);
        var document = Document(id);
        if (document is null)
        {
            var problem = _layers.ContainsKey(id) ? $"'{id}' ends up extending itself" : $"unknown template '{id}'{Spelling.Hint(id, _layers.Keys)}";
            _errors[extender].Add(reference.Error(problem));
            return null;
        }

        _extended.Add(id);
        // The base's errors are complete by now. Copying them lets ErrorsOf cover the whole chain,
        // so Errors can list one mistake several times.
        _errors[extender].AddRange(_errors[id]);
        return document;
    }
}
