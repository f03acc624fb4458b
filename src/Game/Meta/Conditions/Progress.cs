using System.Globalization;

namespace Game.BetterConditions;

/// <summary>An amount reached out of an amount needed; it never shows more than the need.</summary>
public readonly record struct Progress
{
    public Progress(float needCount, float currentCount)
    {
        NeedCount = needCount;
        CurrentCount = MathF.Min(needCount, currentCount);
    }

    public float NeedCount { get; }

    public float CurrentCount { get; }

    /// <summary>From 0 to 1. A goal that needs nothing is met.</summary>
    public float GetProgress() => NeedCount > 0 ? CurrentCount / NeedCount : 1;

    public string GetString() =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", (int)MathF.Round(CurrentCount), (int)MathF.Round(NeedCount));
}
