namespace Engine;

/// <summary>Where a filled image starts from; the round ways start at twelve o'clock.</summary>
public enum FillOrigin
{
    Left = FillMethod.FromLeft,
    Right = FillMethod.FromRight,
    Bottom = FillMethod.FromBottom,
    Top = FillMethod.FromTop,
    Clockwise = FillMethod.Clockwise,
    CounterClockwise = FillMethod.CounterClockwise,
}
