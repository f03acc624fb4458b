namespace Engine;

/// <summary>
/// Builds assets and templates from documents, collecting every mistake. An object is made first and filled later, so
/// references may be cyclic.
/// </summary>
public sealed class ContentReader
{
    private readonly Dictionary<string, EngineObject?> _built = [];
    private readonly Queue<(object Target, ContentNode Node, SceneObject? Scope)> _unfilled = new();
    private readonly Queue<(IChecked Target, ContentNode Node)> _unchecked = new();
    private readonly List<ContentError> _errors = [];
    private readonly List<object> _read = [];
    private readonly List<ContentError> _warnings = [];
    private readonly ValueReader _values;
    private readonly MemberReader _members;
    private Action<object>? _follower;
    private int _told;

    internal ContentReader(ContentSource source)
    {
        Source = source;
        _values = new ValueReader(this);
        _members = new MemberReader(this);
    }

    public ContentSource Source { get; private set; }

    /// <summary>The object whose component is being read, from which <c>#name</c> references are looked for.</summary>
    internal SceneObject? Scope { get; private set; }

    internal int ErrorCount => _errors.Count;

    /// <summary>
    /// Lets go of the documents of everything built. What is not built yet, such as a template that only others extend,
    /// keeps its document, and with it the files and lines of its mistakes. So does the table of layers, which the reading
    /// of any template may need.
    /// </summary>
    internal void LetGoOfBuiltDocuments()
    {
        var kept = Source.Ids.Where(id => !_built.ContainsKey(id)).Append(LayerTable.AssetId).ToHashSet();
        Source = Source.Keeping(kept);
    }

    /// <summary>Reads a value; after a mistake, which it reports, the result is the type's default.</summary>
    public T? Read<T>(ContentNode node) => Read(node, typeof(T)) is T value ? value : default;

    public object? Read(ContentNode node, Type type) => _values.Read(node, type);

    /// <summary>Fills the designer members of an object in the ordinary way.</summary>
    public void ReadMembers(object target, ContentNode node) => _members.Read(target, node);

    /// <summary>Reads one call or a list of calls for an event whose value has the given type, or none.</summary>
    public CallBinding[] ReadCalls(ContentNode node, Type? valueType) => new CallReader(this, valueType).ReadAll(node);

    public void Error(ContentNode node, string message) => _errors.Add(node.Error(message));

    public void Warning(ContentNode node, string message) => _warnings.Add(node.Error(message));

    internal void Report(IEnumerable<ContentError> errors) => _errors.AddRange(errors);

    internal void Warn(IEnumerable<ContentError> warnings) => _warnings.AddRange(warnings);

    /// <summary>Takes back the mistakes reported since there were <paramref name="count"/> of them.</summary>
    internal List<ContentError> Withdraw(int count)
    {
        var withdrawn = _errors[count..];
        _errors.RemoveRange(count, withdrawn.Count);
        return withdrawn;
    }

    internal Type? FindType(ContentNode node, string name, Type kind)
    {
        var type = Source.Types.Find(name, kind, out var problem);
        if (type is null)
            Error(node, problem);

        return type;
    }

    internal object? Create(ContentNode node, Type? type)
    {
        if (type is null)
            return null;
        if (DesignerType.Of(type) is { CanCreate: true } creatable)
            return creatable.Create();

        Error(node, type.IsAbstract ? $"say which kind of {type.Name} this is with a !Tag" : $"content cannot make a {type.Name}");
        return null;
    }

    /// <summary>The asset or template with an id, as the given type.</summary>
    internal object? Resolve(ContentNode node, string id, Type type)
    {
        if (!Source.Contains(id))
        {
            Error(node, $"unknown reference '{id}'{Spelling.Hint(id, Source.Ids)}");
            return null;
        }

        return Build(id) is { } found ? Cast(node, found, type) : null;
    }

    /// <summary>The object itself when it has the type, or else its first component that does.</summary>
    internal object? Cast(ContentNode node, EngineObject found, Type type)
    {
        var match = type.IsInstanceOfType(found) ? found : (found as SceneObject)?.Components.FirstOrDefault(type.IsInstanceOfType);
        if (match is null)
            Error(node, found is SceneObject ? $"'{found.Name}' has no {type.Name}" : $"'{found.Name}' is a {found.GetType().Name}, not a {type.Name}");

        return match;
    }

    internal EngineObject? Build(string id)
    {
        if (_built.TryGetValue(id, out var built))
            return built;

        Report(Source.ErrorsOf(id));
        var name = id[(id.LastIndexOf('/') + 1)..];
        built = Source.Document(id) switch
        {
            null => BuildPicture(Source.Picture(id)!),
            var document when document["type"] is ScalarNode type => BuildAsset(document, type),
            var document => new TemplateReader(this).Read(name, document, null),
        };
        if (built is Asset asset)
            (asset.Name, asset.ContentId) = (name, id);

        return _built[id] = built;
    }

    internal void FillLater(object target, ContentNode node, SceneObject? scope) => _unfilled.Enqueue((target, node, scope));

    /// <summary>Fills a new object, by its own short form if it has one, and lines it up for its check.</summary>
    internal void Fill(object target, ContentNode node)
    {
        if (target is IReadsItself custom)
            custom.Read(node, this);
        else
            ReadMembers(target, node);

        if (target is IChecked checkable)
            _unchecked.Enqueue((checkable, node));

        // A template's components are made afresh for each copy, which the run hears of instead.
        if (target is not Component)
            _read.Add(target);
    }

    /// <summary>Tells the follower of everything read so far, and of all that later reads complete.</summary>
    internal void FollowReads(Action<object>? follower)
    {
        _follower = follower;
        _told = 0;
        TellReads();
    }

    internal void FillPending()
    {
        var outer = Scope;
        while (_unfilled.TryDequeue(out var next))
        {
            Scope = next.Scope;
            Fill(next.Target, next.Node);
        }

        Scope = outer;
    }

    /// <summary>Completes everything built so far and throws if any of it was wrong.</summary>
    internal void Finish()
    {
        FillPending();

        // Checks may rely on required members, which hold only when the reading went well.
        var readWell = _errors.Count == 0;
        while (_unchecked.TryDequeue(out var next))
        {
            if (readWell)
                next.Target.Check(new ContentCheck(this, next.Node));
        }

        if (_errors.Count > 0)
        {
            // What a failed read made may be incomplete, and nothing is to rely on it.
            _told = _read.Count;
            throw new ContentException(InOrder(Withdraw(0)));
        }

        TellReads();
    }

    // By position, because what the follower does may read more, and that is told in turn.
    private void TellReads()
    {
        while (_follower is { } follower && _told < _read.Count)
            follower(_read[_told++]);
    }

    /// <summary>Takes the warnings given so far.</summary>
    internal List<ContentError> TakeWarnings()
    {
        var warnings = InOrder(_warnings);
        _warnings.Clear();
        return warnings;
    }

    private static List<ContentError> InOrder(List<ContentError> errors) =>
        [.. errors.Distinct().OrderBy(error => error.File, StringComparer.Ordinal).ThenBy(error => error.Line)];

    private Asset? BuildAsset(MapNode document, ScalarNode type)
    {
        var asset = (Asset?)Create(type, FindType(type, type.Text, typeof(Asset)));
        if (asset is not null)
            FillLater(asset, document.Map([.. document.Entries.Where(entry => entry.Key.Text != "type")]), null);

        return asset;
    }

    private Sprite? BuildPicture(ContentFile file)
    {
        try
        {
            return new Sprite(file.Svg!);
        }
        catch (Exception exception) when (exception is FormatException or System.Xml.XmlException)
        {
            _errors.Add(new ContentError(file.Path, (exception as System.Xml.XmlException)?.LineNumber ?? 1, exception.Message));
            return null;
        }
    }
}
