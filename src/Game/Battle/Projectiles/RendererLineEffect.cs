/*
 * Draws a line between two points, then lays the inherited StretchParts along it and an optional
 * effect on each end. Nothing follows the points later; moving them takes another Activate.
 */
namespace Game.Battle;

/// <summary>A drawn line with an effect on each end.</summary>
public sealed class RendererLineEffect : LineEffect
{
    [Designer] private readonly LineRenderer _line = null!;
    [Designer] private readonly Transform? _startEffect;
    [Designer] private readonly Transform? _endEffect;

    public override void Activate(Vector2 startPos, Vector2 endPos)
    {
        _line.SetPoint(0, startPos);
        _line.SetPoint(1, endPos);
        var segment = new Segment(startPos, endPos);
        segment.Stretch(StretchParts);
        segment.Cap(_startEffect, _endEffect);
    }
}
