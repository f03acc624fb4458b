/*
 * Turns a swipe or an arrow press into a quarter turn. Both go through RotateIfAllowed, which
 * first finishes a turn still under way, then checks the block for that direction and calls Rotate
 * to start the tween. Other code switches the blocks as neighbours come and go.
 */
namespace Game.Ui.Meta.Level;

/// <summary>Turns the planet a quarter at a time, for a swipe or an arrow.</summary>
public sealed class PlanetRotation : Component
{
    public const float Step = 90;

    private const float FastTime = 0.1f;

    [Designer] private Transform _rotationObject = null!;
    [Designer] private float _rotationTime;
    [Designer] private float _minSwipeDistance = 5;
    [Designer] private Signal _onTurnStarted = new();

    // Lets the towns change over at once, since that decides whether the planet may turn any further.
    [Designer] private Signal _onTurnCutShort = new();

    private bool _blockForwardRotation;
    private bool _blockBackRotation;
    /// <summary>
    /// The angle the planet is heading for, not where it is now. Turns add to it without wrapping,
    /// so they do not pick up drift.
    /// </summary>
    private float _currentAngle;
    private Vector2? _startTouchPos;
    private Tween? _turn;

    /// <summary>
    /// A second call during one touch keeps the first position.
    /// </summary>
    public void StartTouch() => _startTouchPos ??= Input.PointerPosition;

    public void EndTouch(bool fast)
    {
        if (_startTouchPos is not { } start)
            return;

        _startTouchPos = null;
        // Positive for a swipe to the left: from 300 to 200 gives 100, which means one step
        // forward. The length beyond the minimum makes no difference.
        var leftwards = start.X - Input.PointerPosition.X;
        if (Math.Abs(leftwards) > _minSwipeDistance)
            RotateIfAllowed(Math.Sign(leftwards) * Step, fast);
    }

    public void RotationToForward(bool fast) => RotateIfAllowed(Step, fast);

    public void RotationToBack(bool fast) => RotateIfAllowed(-Step, fast);

    /// <summary>
    /// Does not look at the direction blocks; callers that must respect them use the methods above.
    /// </summary>
    public void Rotate(float angle, bool fast)
    {
        FinishTurn();
        _currentAngle += angle;
        _turn = _rotationObject.TweenLocalRotation(_currentAngle, fast ? FastTime : _rotationTime).OnComplete(() => _turn = null);
        _onTurnStarted.Invoke();
    }

    public void SetForwardRotationEnabled(bool enable) => _blockForwardRotation = !enable;

    public void SetBackRotationEnabled(bool enable) => _blockBackRotation = !enable;

    public bool IsRotationAllowed(float velocity) => !(velocity > 0 && _blockForwardRotation) && !(velocity < 0 && _blockBackRotation);

    protected override void OnWake() => _currentAngle = _rotationObject.LocalRotation;

    /// <summary>
    /// Forgets a touch that was cut off, so that a later release is not measured from it.
    /// </summary>
    protected override void OnDisable() => _startTouchPos = null;

    private void RotateIfAllowed(float angle, bool fast)
    {
        // Must come before the check, because listeners to the cut-short signal may change what is
        // allowed.
        FinishTurn();
        if (IsRotationAllowed(angle))
            Rotate(angle, fast);
    }

    private void FinishTurn()
    {
        if (_turn is null)
            return;

        _turn.SkipToEnd();
        _turn = null;
        _onTurnCutShort.Invoke();
    }
}
