namespace VexSystem;

/// <summary>What became of a request to join a channel.</summary>
public enum RegistryResult
{
    /// <summary>It was listening already.</summary>
    TryAddExist,

    /// <summary>It was already queued to join when the running invoke ends.</summary>
    CurrentlyWaitedAdd,

    /// <summary>It joins when the running invoke ends.</summary>
    WaitToAdd,

    Added,
}
