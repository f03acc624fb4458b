/*
 * Animates the tutorial hand as a small state machine: OnUpdate runs the current step each frame,
 * and when it answers true, runs the follow-up that was stored with it. Showing begins with Grow,
 * which leads to rest, to endless tapping or to a drag; a drag repeats Glide, Shrink and Grow.
 * Hide replaces whatever is running with Shrink.
 */
namespace Utils.Tutorial;

/// <summary>The hand that points, taps and demonstrates drags. It moves in real time, so also while the battle stands still.</summary>
public sealed class TutorialHand : Component
{
    private const float ApproachRate = 5;
    private const float GrownScale = 0.95f;
    private const float VanishedScale = 0.1f;
    private const float ArrivalPixels = 10;

    /// <summary>The smallest and the largest scale of a tap.</summary>
    [Designer] private readonly Vector2 _minMaxAnimateClick = Vector2.One;

    /// <summary>Radians a second.</summary>
    [Designer] private readonly float _animateClickSpeed;

    /// <summary>Below this height on the screen, in pixels, the hand turns so that its wrist stays in sight.</summary>
    [Designer] private readonly float _turnBelow;
    [Designer] private readonly float _turnedAngle;

    private Transform? _target;
    private Transform? _targetTwo;
    private FollowConstraint? _parentConstraint;

    /// <summary>The running animation; it answers whether it has finished.</summary>
    private Func<bool>? _currentUpdate;
    private Action? _nextDo;

    /// <summary>
    /// Null when no hand was registered or the registered one is gone, so callers must allow for
    /// that.
    /// </summary>
    public static TutorialHand? Instance => PerRun<Holder>.Existing?.Hand is { IsAlive: true } hand ? hand : null;

    /// <summary>
    /// The share of the remaining way covered this frame: 0.02 seconds give 0.1, and from 0.2
    /// seconds on the clamp to 1 prevents overshooting.
    /// </summary>
    private static float Approach => Math.Clamp(ApproachRate * Time.UnscaledDelta, 0, 1);

    private float Scale
    {
        get => Transform.LocalScale.X;
        set => Transform.LocalScale = new Vector2(value);
    }

    public void Show(Transform? target, bool animateClick)
    {
        _target = target;
        ShowAnimate(animateClick ? () => Run(AnimateClick, null) : null);
    }

    /// <summary>Demonstrates a drag over and over, until hidden.</summary>
    public void ShowMove(Transform? target, Transform? targetTwo)
    {
        (_target, _targetTwo) = (target, targetTwo);
        ShowAnimate(Move);
    }

    public void Hide()
    {
        SetConstraint(null);
        Run(Shrink, null);
    }

    protected override void OnWake()
    {
        // The first hand keeps the place while it lives; a later one takes over only once that is
        // gone.
        if (Instance is null)
            PerRun<Holder>.Value.Hand = this;
    }

    protected override void OnUpdate()
    {
        if (_currentUpdate?.Invoke() != true)
            return;

        // The follow-up is taken out before the reset, and the reset comes before the call,
        // because the follow-up usually starts a step through Run that a later reset would erase.
        var next = _nextDo;
        Run(null, null);
        next?.Invoke();
    }

    private static Vector2 GetPos(Transform target) =>
        target is Box box ? box.WorldRect.Center : Camera.Main.WorldToCanvas(target.Position);

    private void Run(Func<bool>? step, Action? nextDo) => (_currentUpdate, _nextDo) = (step, nextDo);

    private void ShowAnimate(Action? nextDo)
    {
        // In a drag loop the hand has just shrunk to 0 here, so a lost target ends the loop with
        // the hand unseen.
        if (_target is not { IsAlive: true })
            return;

        Transform.Position = GetPos(_target);
        Transform.LocalRotation = Playfield.WorldToScreen(Transform.Position).Y < _turnBelow ? _turnedAngle : 0;
        SetConstraint(_target);
        Run(Grow, nextDo);
    }

    private void Move()
    {
        // Lets go of the first target, so that following it does not compete with Glide over the
        // position.
        SetConstraint(null);
        Run(Glide, () => Run(Shrink, () => ShowAnimate(Move)));
    }

    private void SetConstraint(Transform? target) => (_parentConstraint ??= Owner.Add<FollowConstraint>()).Follow(target);

    private bool Grow()
    {
        var scale = float.Lerp(Scale, 1, Approach);
        // Lerp only creeps towards its goal, so the scale snaps to 1 once it reaches 0.95.
        Scale = scale >= GrownScale ? 1 : scale;
        return scale >= GrownScale;
    }

    private bool Shrink()
    {
        var scale = float.Lerp(Scale, 0, Approach);
        Scale = scale <= VanishedScale ? 0 : scale;
        return scale <= VanishedScale;
    }

    private bool AnimateClick()
    {
        var wave = (float)Math.Sin(_animateClickSpeed * Time.UnscaledElapsed);
        // Maps the sine from -1..1 to 0..1: a wave of 0 gives the scale midway between the two
        // limits.
        Scale = float.Lerp(_minMaxAnimateClick.X, _minMaxAnimateClick.Y, (wave + 1) / 2);
        return false;
    }

    private bool Glide()
    {
        // A lost second target counts as arrival, so the hand shrinks instead of hanging in place.
        if (_targetTwo is not { IsAlive: true })
            return true;

        var goal = GetPos(_targetTwo);
        Transform.Position = Vector2.Lerp(Transform.Position, goal, Approach);
        return Vector2.Distance(Transform.Position, goal) * Playfield.PixelsPerUnit < ArrivalPixels;
    }

    private sealed class Holder
    {
        public TutorialHand? Hand { get; set; }
    }
}
