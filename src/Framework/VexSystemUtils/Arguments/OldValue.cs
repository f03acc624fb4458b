namespace VexSystemUtils;

/// <summary>The value that a storage held before the change being announced.</summary>
public readonly record struct OldValue<T>(T Value);
