namespace Engine;

/// <summary>Some of the layers of the <see cref="LayerTable"/>: the one an object is on, or those a query looks at.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet None => default;

    /// <summary>The table's first layer, on which objects start.</summary>
    public static LayerSet Default => new(1);

    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet operator |(LayerSet a, LayerSet b) => new(a.Bits | b.Bits);

    public static LayerSet Named(string name) =>
        Content.Load<LayerTable>(LayerTable.AssetId).Find(name) ?? throw new ArgumentException($"No layer is called {name}.");

    public bool Overlaps(LayerSet other) => (Bits & other.Bits) != 0;
}
