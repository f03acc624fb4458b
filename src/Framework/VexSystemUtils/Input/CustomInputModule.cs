/*
 * Decides when this module takes over input, which pointers it refuses and how held axes become
 * single navigation steps. Prepare samples the pointer, and ShouldActivate compares that sample
 * with the one before it to notice movement. Refuses reports the pointer's target to the subclass
 * and then asks it for the verdict. Navigate turns axes and buttons into calls on the selected
 * object, using the time, direction and count of earlier moves to pace repeats.
 */
namespace VexSystemUtils;

/// <summary>A scene's input module: asks its subclass whether each pointer is blocked, and sends key navigation to the selection.</summary>
public abstract class CustomInputModule : InputModule
{
    private const float MoveDeadZone = 0.6f;

    private float m_PrevActionTime;
    private Vector2 m_LastMoveVector;
    /// <summary>
    /// Moves sent in a row in about the same direction; zero once the axes have come back to rest.
    /// </summary>
    private int m_ConsecutiveMoveCount;
    private Vector2 m_LastMousePosition;
    private Vector2 m_MousePosition;
    private SceneObject? m_CurrentFocusedObject;

    [Designer] private string m_HorizontalAxis = "Horizontal";
    [Designer] private string m_VerticalAxis = "Vertical";
    [Designer] private string m_SubmitButton = "Submit";
    [Designer] private string m_CancelButton = "Cancel";
    [Designer] private float m_InputActionsPerSecond = 10;
    [Designer] private float m_RepeatDelay = 0.5f;
    [Designer] private bool m_ForceModuleActive;
    [Designer] private SceneObject? _firstSelected;

    public enum InputMode
    {
        Mouse,
    }

    public InputMode inputMode => InputMode.Mouse;

    public bool allowActivationOnMobileDevice { get => m_ForceModuleActive; set => m_ForceModuleActive = value; }

    public bool forceModuleActive { get => m_ForceModuleActive; set => m_ForceModuleActive = value; }

    public float inputActionsPerSecond { get => m_InputActionsPerSecond; set => m_InputActionsPerSecond = value; }

    public float repeatDelay { get => m_RepeatDelay; set => m_RepeatDelay = value; }

    public string horizontalAxis { get => m_HorizontalAxis; set => m_HorizontalAxis = value; }

    public string verticalAxis { get => m_VerticalAxis; set => m_VerticalAxis = value; }

    public string submitButton { get => m_SubmitButton; set => m_SubmitButton = value; }

    public string cancelButton { get => m_CancelButton; set => m_CancelButton = value; }

    private Vector2 RawMove => new(Input.Axis(m_HorizontalAxis), Input.Axis(m_VerticalAxis));

    /// <summary>The object last seen under the mouse.</summary>
    public SceneObject? GetCurrentFocusedObject() => m_CurrentFocusedObject;

    /// <summary>Told what a pointer is over every time it is looked at, since a block may start or end under a resting one.</summary>
    protected abstract void OnObjectChanged(SceneObject? newObject);

    protected virtual bool OnCheckBlock() => false;

    protected override void Prepare()
    {
        // The right side is read first, so the former position moves to the last one before the
        // new sample replaces it. Without focus both stay as they were.
        if (Input.HasFocus)
            (m_LastMousePosition, m_MousePosition) = (m_MousePosition, Input.PointerPosition);
    }

    protected override bool ShouldActivate() =>
        base.ShouldActivate()
        && (m_ForceModuleActive
            || Input.WasPressed(m_SubmitButton)
            || Input.WasPressed(m_CancelButton)
            || RawMove != Vector2.Zero
            || m_MousePosition != m_LastMousePosition
            || Input.IsPointerDown);

    protected override void Activate()
    {
        if (!Input.HasFocus)
            return;

        // Both positions are made equal so that the jump from an old sample does not count as
        // movement. A selection made beforehand is kept.
        m_LastMousePosition = m_MousePosition = Input.PointerPosition;
        Selection.Current ??= _firstSelected;
    }

    protected override void Deactivate() => Selection.Current = null;

    protected override bool Refuses(Pointer pointer)
    {
        // A touch leaves the focused object alone, since that records the mouse only.
        if (!pointer.IsTouch)
            m_CurrentFocusedObject = pointer.Target;

        // This must come before OnCheckBlock, whose answer a subclass may work out from the object
        // reported here.
        OnObjectChanged(pointer.Target);
        return OnCheckBlock();
    }

    protected override void Navigate()
    {
        // A move that a handler used ends the step here, so submit and cancel are not looked at in
        // the same call.
        if (SendMove())
            return;

        if (Input.WasPressed(m_SubmitButton))
            Handlers.Send<ISubmitHandler>(Selection.Current, static handler => handler.OnSubmit());

        if (Input.WasPressed(m_CancelButton))
            Handlers.Send<ICancelHandler>(Selection.Current, static handler => handler.OnCancel());
    }

    /// <summary>Sends a move at once, again after the repeat delay and then at the repeat rate; says whether it was used.</summary>
    private bool SendMove()
    {
        var move = RawMove;
        if (move.Length() < MoveDeadZone)
        {
            m_ConsecutiveMoveCount = 0;
            return false;
        }

        // A turn of 90 degrees or more gives a dot product of zero or less and starts the count
        // again: from (1, 0) to (0, 1) gives 0.
        var sameDirection = Vector2.Dot(move, m_LastMoveVector) > 0;
        // Only the second move waits for the longer delay. With the defaults, holding right from
        // second 2 sends a move at 2, the next just after 2.5, and then one about every 0.1
        // seconds.
        var wait = sameDirection && m_ConsecutiveMoveCount == 1 ? m_RepeatDelay : 1 / m_InputActionsPerSecond;
        if (Time.UnscaledElapsed <= m_PrevActionTime + wait)
            return false;

        m_ConsecutiveMoveCount = sameDirection ? m_ConsecutiveMoveCount + 1 : 1;
        m_PrevActionTime = Time.UnscaledElapsed;
        m_LastMoveVector = move;

        // The stronger axis wins and becomes a whole step: (0.8, 0.3) gives (1, 0). A tie goes to
        // the vertical, so (0.7, 0.7) gives (0, 1).
        var step = Math.Abs(move.X) > Math.Abs(move.Y) ? new Vector2(Math.Sign(move.X), 0) : new Vector2(0, Math.Sign(move.Y));
        return Handlers.Send<IMoveHandler, Vector2>(Selection.Current, step, static (handler, direction) => handler.OnMove(direction));
    }
}
