namespace Game.GUIDSys;

/// <summary>Turns the GUIDs in saved records back into assets.</summary>
[AutoRegistry]
public sealed class GUIDSystem : VexSystemBase, IInitializable
{
    private readonly Dictionary<string, IGUIDResource> _guidResources = [];

    public IReadOnlyDictionary<string, IGUIDResource> GUIDResources => _guidResources;

    public void Initialize()
    {
        foreach (var resource in Content.LoadAll<IGUIDResource>())
        {
            if (!string.IsNullOrEmpty(resource.GUID))
                _guidResources.TryAdd(resource.GUID, resource);
        }
    }

    /// <summary>The asset with a GUID, or null when there is none or it is of another class.</summary>
    public T? Find<T>(string guid) where T : class, IGUIDResource => _guidResources.GetValueOrDefault(guid) as T;
}
