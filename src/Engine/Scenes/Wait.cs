namespace Engine;

/// <summary>The game time that a routine waits before its next step; always at least one frame.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}
