namespace Engine;

/// <summary>A scene being made ready in the background of the current one, which it replaces once released.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(int index) => Index = index;

    public int Index { get; }

    /// <summary>Stops at <see cref="ReadyProgress"/> for as long as the load is held.</summary>
    public float Progress { get; internal set; }

    internal bool IsReleased { get; set; }

    /// <summary>Lets the scene take over at the end of the first frame in which it is ready.</summary>
    public void Release() => IsReleased = true;
}
