namespace VexSystemUtils;

/// <summary>Describes one persistent value: its preferences key, its first text and how that text is read.</summary>
public sealed class StorageKey : Asset
{
    [Designer, Unique] public string Key { get; private set; } = null!;

    [Designer] public string DefaultValue { get; private set; } = "";

    [Designer] public TypeContainer<ISerializer> DataSerializer { get; private set; } = new() { Type = typeof(IntSerializer) };
}
