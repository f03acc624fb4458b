namespace VexSystemUtils;

/// <summary>Marks a change as one of a batch, so that a listener can wait for the last one before it saves.</summary>
public sealed class CollectionTag
{
    public bool LastIndex { get; set; }

    /// <summary>True for the last change of a batch, and for a change that stands alone.</summary>
    public static bool EndsBatch(DynamicArguments? args) =>
        args is null || !args.TryGetArgument<CollectionTag>(out var tag) || tag.LastIndex;
}
