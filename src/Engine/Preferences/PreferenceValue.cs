namespace Engine;

/// <summary>One stored value, which is exactly one of an integer, a float and a text.</summary>
internal readonly record struct PreferenceValue(int? Int = null, float? Float = null, string? Text = null);
