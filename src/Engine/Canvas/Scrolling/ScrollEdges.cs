namespace Engine;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollEdges
{
    /// <summary>Gives way a little and springs back.</summary>
    Elastic,

    Clamped,

    /// <summary>Has no ends.</summary>
    Open,
}
