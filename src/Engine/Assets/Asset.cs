namespace Engine;

/// <summary>Designer data shared by everything that refers to it. Its name is its file's.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>The path under the content folder, without the ending; empty for an asset written inline.</summary>
    public string ContentId { get; internal set; } = "";
}
