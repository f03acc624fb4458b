namespace VexSystem;

/// <summary>Where an injected component is looked for.</summary>
[Flags]
public enum InjectParams
{
    None = 0,

    /// <summary>Also search hidden descendants.</summary>
    IncludeInactive = 1,

    /// <summary>Take it from the registry instead of the owner's object tree.</summary>
    UseGlobal = 2,

    /// <summary>Search the owner's ancestors instead of its descendants.</summary>
    GetInParents = 4,
}
