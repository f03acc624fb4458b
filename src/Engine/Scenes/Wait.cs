namespace Engine;

/// <summary>What a routine waits for before its next step; always at least one frame.</summary>
public readonly record struct Wait(float Duration, bool Unscaled, Func<bool>? Condition)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}
