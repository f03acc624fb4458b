namespace VexSystemUtils;

/// <summary>Describes one persistent value: its preferences key, its first text and how that text is read.</summary>
[FoundByCode]
public sealed class StorageKey : Asset, IChecked
{
    [Designer, Unique] public string Key { get; private set; } = null!;

    [Designer] public string DefaultValue { get; private set; } = "";

    /// <summary>A stored whole number outside these bounds is damage, and gives way to the default at start-up.</summary>
    [Designer] public int Least { get; private set; } = int.MinValue;

    [Designer] public int Most { get; private set; } = int.MaxValue;

    [Designer] public TypeContainer<ISerializer> DataSerializer { get; private set; } = new() { Type = typeof(IntSerializer) };

    void IChecked.Check(ContentCheck check) => check.Require(Least <= Most, $"most ({Most}) must not be below least ({Least})");
}
