namespace Engine;

/// <summary>How far a control is pushed in, worked out from the real time since it last changed so that it needs no ticking.</summary>
internal struct Squash
{
    private const float SinkSeconds = 0.06f;
    private const float SpringSeconds = 0.28f;
    private const float KickDepth = 0.6f;

    private bool _down;
    private float _from;
    private float _since;

    /// <summary>1 when fully pushed in, 0 at rest, and a little below 0 as it springs back.</summary>
    public readonly float Depth
    {
        get
        {
            if (!_down && _from == 0)
                return 0;

            var elapsed = Time.UnscaledElapsed - _since;
            if (_down)
                return float.Lerp(_from, 1, Math.Min(1, elapsed / SinkSeconds));

            var progress = elapsed / SpringSeconds;
            return progress >= 1 ? 0 : _from * (1 - progress) * MathF.Cos(progress * 1.5f * MathF.PI);
        }
    }

    /// <summary>Starts part of the way in, so that even a click shorter than a frame shows.</summary>
    public void Begin()
    {
        Aim(down: true);
        _from = KickDepth;
    }

    public void Aim(bool down)
    {
        if (down == _down)
            return;

        _from = Depth;
        _down = down;
        _since = Time.UnscaledElapsed;
    }
}
