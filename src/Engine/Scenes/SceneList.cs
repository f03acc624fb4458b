namespace Engine;

/// <summary>The scenes by index. Each is an object tree whose children become the roots of the running scene.</summary>
[FoundByCode]
public sealed class SceneList : Asset
{
    public const string AssetId = "settings/scenes";

    /// <summary>Content ids rather than references, so that a scene is only built when it is wanted.</summary>
    [Designer] public string[] Scenes { get; private set; } = [];
}
