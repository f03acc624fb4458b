/*
 * Adds an offset to the rest scale that eases from one peak to the next, with peaks that switch
 * sides and shrink until the last is zero.
 */
namespace Engine;

/// <summary>Knocks a scale off its rest value and lets it swing back in ever smaller swings.</summary>
internal sealed class ScalePunch(
    EngineObject owner, Transform target, Vector2 amount, float duration, int vibrations, float elasticity) : Tween(owner, duration)
{
    public const int DefaultVibrations = 10;

    private readonly int _swings = Math.Max(2, (int)(vibrations * duration));
    private Vector2? _rest;

    private protected override void Show(float time, int pass, bool quietly)
    {
        // Read at the first show only, so that a replay does not take a scale in mid-swing for the
        // rest value.
        _rest ??= target.LocalScale;
        var position = ProgressAt(time) * _swings;
        var swing = (int)position;
        target.LocalScale = _rest.Value + amount * float.Lerp(PeakAt(swing), PeakAt(swing + 1), Ease.Apply(position - swing));
    }

    private protected override void ShowStart()
    {
        if (_rest is { } rest)
            target.LocalScale = rest;
    }

    /// <summary>
    /// With 4 swings and an elasticity of 1 the peaks are 0, 1, -0.75, 0.5, 0.
    /// </summary>
    private float PeakAt(int turn)
    {
        if (turn <= 0 || turn >= _swings)
            return 0;

        var strength = 1 - (turn - 1f) / _swings;
        return turn % 2 == 1 ? strength : -strength * elasticity;
    }
}
