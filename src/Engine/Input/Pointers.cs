namespace Engine;

/// <summary>The mouse's buttons and the fingers on the screen, each taken through its gestures unless the module refuses it.</summary>
internal sealed class Pointers(InputModules modules)
{
    private readonly Pointer[] _buttons = [new(PointerButton.Left), new(PointerButton.Right), new(PointerButton.Middle)];
    private readonly Dictionary<int, Pointer> _fingers = [];
    private Vector2 _mouse = -Vector2.One;

    public Vector2 Position { get; private set; } = -Vector2.One;

    public PointerShape Shape { get; private set; }

    public bool IsMouseRefused { get; private set; }

    public bool IsAnyDown => Left.IsDown || IsTouching;

    private Pointer Left => _buttons[0];

    private bool IsTouching
    {
        get
        {
            foreach (var finger in _fingers.Values)
            {
                if (finger.IsDown)
                    return true;
            }

            return false;
        }
    }

    public void MoveMouse(Vector2 position) => Position = _mouse = position;

    public void PressMouse(Vector2 position, PointerButton button)
    {
        MoveMouse(position);
        if (TrackMouse())
            Gestures.Press(_buttons[(int)button]);
    }

    public void ReleaseMouse(Vector2 position, PointerButton button)
    {
        MoveMouse(position);
        Gestures.Release(_buttons[(int)button], completes: TrackMouse());
    }

    public void TurnWheel(Vector2 notches)
    {
        if (TrackMouse())
            Gestures.TurnWheel(Left, notches);
    }

    public void Touch(int id, TouchPhase phase, Vector2 position)
    {
        // A finger's record outlives its touch, so that a second tap counts as a double click.
        if (!_fingers.TryGetValue(id, out var finger))
            _fingers[id] = finger = new Pointer(isTouch: true);

        Position = position;
        Locate(finger, position, CanvasHits.Topmost(position));
        var allowed = !modules.Refuses(finger) && !ClickEcho.Hears(finger);
        Gestures.Hover(finger, finger.Target);
        Gestures.Drag(finger);

        if (phase == TouchPhase.Began && allowed)
            Gestures.Press(finger);

        if (phase == TouchPhase.Ended)
        {
            Gestures.Release(finger, completes: allowed);
            Gestures.Hover(finger, null);
        }
    }

    /// <summary>Looks again at what lies under the mouse, which changes even while it rests.</summary>
    public void Track()
    {
        var control = TrackMouse() ? Handlers.Find<IClickHandler>(Left.Target)?.Get<Control>() : null;
        Shape = control is not null && control.IsInteractable() ? control.Shape : PointerShape.Arrow;
    }

    /// <summary>Ends every press and drag without a click or a drop.</summary>
    public void CancelAll()
    {
        foreach (var pointer in _buttons.Concat(_fingers.Values))
        {
            Gestures.Release(pointer, completes: false);
            Gestures.Hover(pointer, null);
        }
    }

    private static void Locate(Pointer pointer, Vector2 position, Graphic? hit)
    {
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        pointer.Hit = hit;
    }

    /// <summary>Brings the mouse's hover and drags up to date, and says whether it is allowed to act.</summary>
    private bool TrackMouse()
    {
        if (IsTouching)
            return false;

        var hit = CanvasHits.Topmost(_mouse);
        foreach (var button in _buttons)
            Locate(button, _mouse, hit);

        IsMouseRefused = modules.Refuses(Left) || ClickEcho.Hears(Left);
        if (IsMouseRefused)
            return false;

        Gestures.Hover(Left, Left.Target);
        foreach (var button in _buttons)
            Gestures.Drag(button);

        return true;
    }
}
