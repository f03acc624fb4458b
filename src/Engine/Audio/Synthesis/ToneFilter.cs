namespace Engine;

/// <summary>Which side of its cutoff a <see cref="Tone"/> keeps.</summary>
public enum ToneFilter
{
    None,
    Low,
    Band,
    High,
}
