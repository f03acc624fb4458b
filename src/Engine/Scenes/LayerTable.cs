namespace Engine;

/// <summary>The names that content may give to layers.</summary>
[FoundByCode]
public sealed class LayerTable : Asset
{
    public const string AssetId = "settings/layers";

    [Designer] public string[] Names { get; private set; } = [];

    public LayerSet? Find(string name) => Array.IndexOf(Names, name) is var index and >= 0 ? new LayerSet(1u << index) : null;
}
