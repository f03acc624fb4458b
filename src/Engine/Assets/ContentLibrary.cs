namespace Engine;

/// <summary>The objects that one run builds from a <see cref="ContentSource"/>, each once and when first asked for.</summary>
public sealed class ContentLibrary(ContentSource source)
{
    private readonly ContentReader _reader = new(source);

    public ContentSource Source => _reader.Source;

    /// <summary>The asset or template with an id, or the template's component of that type.</summary>
    public T Load<T>(string id) where T : class
    {
        var found = _reader.Resolve(ScalarNode.FromCode(id), id, typeof(T));
        _reader.Finish();
        return (T)found!;
    }

    /// <summary>Every asset of a class or interface, in or below a folder, in the order of their ids.</summary>
    public List<Asset> LoadAll(Type type, string folder = "")
    {
        var prefix = folder.Length == 0 ? "" : folder + "/";
        var assets = Source.Assets
            .Where(asset => asset.Id.StartsWith(prefix, StringComparison.OrdinalIgnoreCase) && asset.Type.IsAssignableTo(type))
            .Select(asset => _reader.Build(asset.Id))
            .OfType<Asset>()
            .ToList();
        _reader.Finish();
        return assets;
    }

    /// <summary>Builds everything and throws a <see cref="ContentException"/> that lists all its mistakes at once.</summary>
    /// <returns>The warnings: what works, but is very likely not what was meant.</returns>
    public IReadOnlyList<ContentError> CheckEverything()
    {
        // The looks over the whole of the files need nothing that is built, so they go on beside the building.
        var audits = Task.Run(() => UnusedFiles.Find(Source).Concat(WrittenFigures.Find(Source)).ToList());
        _reader.Report(Source.Errors);

        // The pictures' markup is read through on other threads while the documents are built.
        var markup = Task.Run(FindMarkupErrors);

        // What others extend is checked as part of them: by itself it may lack members or the objects it names.
        foreach (var id in Source.Ids.Where(id => !Source.IsOnlyExtended(id)))
            _reader.Build(id);

        if (Source.Contains(SceneList.AssetId) && _reader.Build(SceneList.AssetId) is SceneList list)
        {
            _reader.FillPending();
            foreach (var id in list.Scenes)
                CheckScene(id);
        }

        // Its mistakes are in before the checks, which are left out after any mistake.
        _reader.Report(markup.GetAwaiter().GetResult());
        _reader.Finish();
        _reader.Warn(audits.GetAwaiter().GetResult());
        return _reader.TakeWarnings();
    }

    /// <summary>
    /// Lets go of the documents of all that is built. Once the content is checked that is all but the templates that only
    /// others extend, and a run that plays from this library needs only the objects. Other libraries of the source keep theirs.
    /// </summary>
    public void LetGoOfBuiltDocuments() => _reader.LetGoOfBuiltDocuments();

    internal void FollowReads(Action<object>? follower) => _reader.FollowReads(follower);

    // A parallel loop rather than a parallel query, whose code would be compiled at start.
    private List<ContentError> FindMarkupErrors()
    {
        var pictures = new List<ContentFile>();
        foreach (var id in Source.Ids)
        {
            if (Source.Picture(id) is { } picture)
                pictures.Add(picture);
        }

        var errors = new ContentError?[pictures.Count];
        Parallel.For(0, pictures.Count, index => errors[index] = pictures[index].FindMarkupError());
        return [.. errors.OfType<ContentError>()];
    }

    private void CheckScene(string id)
    {
        var scene = (SceneObject?)_reader.Resolve(Source.Document(SceneList.AssetId)!, id, typeof(SceneObject));
        if (scene is { Components.Count: > 1 })
            _reader.Error(Source.Document(id)!["components"]!, "only the children of a scene run; put these components on one");
    }
}
