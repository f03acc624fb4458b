namespace Engine;

/// <summary>The way a partly filled picture grows; the round ways start at twelve o'clock.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}
