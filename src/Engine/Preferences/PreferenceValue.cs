namespace Engine;

/// <summary>One stored value, which is exactly one of an integer, a float and a text.</summary>
internal readonly record struct PreferenceValue(int? Int = null, float? Float = null, string? Text = null)
{
    /// <summary>Stands in for <see cref="Text"/>, and is worked out by whichever thread first needs it.</summary>
    public Lazy<string>? DeferredText { get; init; }

    public string? ReadText() => Text ?? DeferredText?.Value;
}
