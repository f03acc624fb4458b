namespace VexSystemUtils;

/// <summary>Marks a change as one of a batch, so that a listener can wait for the last one before it saves.</summary>
public sealed class CollectionTag
{
    public bool LastIndex { get; set; }
}
