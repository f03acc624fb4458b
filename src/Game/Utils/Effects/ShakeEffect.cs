/*
 * While _isShaking is set, each update places the object around _startPos, the local position
 * recorded once in OnStart. The phase follows elapsed time rather than the moment of Play, so a
 * swing may begin anywhere along its path.
 */
namespace Game.Utils;

/// <summary>Swings its object to and fro along one direction at an even pace.</summary>
public sealed class ShakeEffect : Component
{
    [Designer] private float _shakeSpeed;
    [Designer] private Vector2 _shakeDirection;
    [Designer] private bool _autoPlay;
    [Designer] private Vector2 _randomStartPosOffset;
    private bool _isShaking;
    private float _rStartOffset;
    private Vector2 _startPos;

    public void Play() => _isShaking = true;

    /// <summary>Leaves the object where it is.</summary>
    public void Stop() => _isShaking = false;

    protected override void OnEnable()
    {
        if (_autoPlay)
            Play();
    }

    protected override void OnStart()
    {
        _rStartOffset = Rng.Cosmetic.Range(_randomStartPosOffset.X, _randomStartPosOffset.Y);
        _startPos = Transform.LocalPosition;
    }

    protected override void OnUpdate()
    {
        if (!_isShaking)
            return;

        // PingPong's 0 to 1 is stretched to -1 to 1: a phase of 1.25 gives 0.75, hence a swing of
        // 0.5.
        var swing = Maths.PingPong(_rStartOffset + Time.Elapsed * _shakeSpeed, 1) * 2 - 1;
        Transform.LocalPosition = _startPos + _shakeDirection * swing;
    }

    protected override void OnDisable() => Stop();
}
