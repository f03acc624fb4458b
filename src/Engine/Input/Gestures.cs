/*
 * A press records on the Pointer the objects it concerns, movement may turn it into a drag, and a
 * release closes both. Objects are looked up from the pointer's Target and drags read its Delta,
 * so the caller must bring position and hit up to date first. Nothing is kept here between calls:
 * all state lives in the Pointer, whose fields are cleared before the closing events go out.
 */
namespace Engine;

/// <summary>Turns a pointer's presses, moves and releases into hovers, clicks, drags and drops.</summary>
internal static class Gestures
{
    /// <summary>
    /// Reaching exactly this distance starts a drag: 6 across and 6 up is about 8.5 and does, 5 and
    /// 5 is about 7.1 and does not.
    /// </summary>
    private const float DragThreshold = 8;
    private const float DoubleClickSeconds = 0.3f;

    public static void Press(Pointer pointer)
    {
        // The platform may have swallowed the release of an earlier press, or repeat a press that is still held; either
        // way this is no new press of what has appeared under the pointer since.
        var held = pointer.IsDown;
        // This clears IsDown, which is why held is read first. The old press and any drag end here
        // without a click or drop, and a press still held keeps its stamp.
        Release(pointer, completes: false);
        if (!held)
            pointer.PressStamp = PressOrder.Next();

        var target = pointer.Target;
        // Runs before the press handlers, so a handler that selects its own object is not undone.
        if (Handlers.Find<ISelectionHandler>(target) != Selection.Current)
            Selection.Current = null;

        pointer.IsDown = true;
        pointer.Delta = Vector2.Zero;
        pointer.PressPosition = pointer.Position;
        pointer.Clickable = Handlers.Find<IClickHandler>(target);
        // Without a down handler the clickable object is recorded instead, so it can still hear
        // OnPointerUp and build up a double click.
        pointer.Pressed = Handlers.Find<IPointerDownHandler>(target) ?? pointer.Clickable ?? Handlers.Find<IPointerUpHandler>(target);
        pointer.Dragged = Handlers.Find<IDragHandler>(target);
        CountClick(pointer);

        Handlers.Send<IPointerDownHandler, Pointer>(pointer.Pressed, pointer, static (handler, p) => handler.OnPointerDown(p));
        Handlers.Send<IDragHandler, Pointer>(pointer.Dragged, pointer, static (handler, p) => handler.OnGrab(p));
        ColliderPresses.Press(pointer);
    }

    /// <summary>Ends the press and the drag; only a release that <paramref name="completes"/> clicks or drops.</summary>
    public static void Release(Pointer pointer, bool completes)
    {
        if (!pointer.IsDown)
            return;

        pointer.IsDown = false;
        // Saved because EndPress clears it. A drag taken over by another object has cleared it
        // already, which is why releasing such a drag does not click.
        var clickable = pointer.Clickable;
        EndPress(pointer);
        ColliderPresses.Release(pointer);

        if (completes && clickable is not null && clickable == Handlers.Find<IClickHandler>(pointer.Target))
        {
            if (pointer.IsPrimary)
                ClickEcho.Remember(pointer, clickable);

            Handlers.Send<IClickHandler, Pointer>(clickable, pointer, static (handler, p) => handler.OnClick(p));
        }

        if (completes && pointer.IsDragging)
        {
            var receiver = Handlers.Find<IDropHandler>(pointer.Target);
            Handlers.Send<IDropHandler, Pointer>(receiver, pointer, static (handler, p) => handler.OnDrop(p));
        }

        // Comes after the drop, so OnDrop still sees IsDragging set and OnEndDrag is heard last.
        EndDrag(pointer);
    }

    public static void Drag(Pointer pointer)
    {
        if (pointer.Dragged is null)
            return;

        // An object hidden in mid-drag still hears OnEndDrag; one that is no longer alive does
        // not.
        if (pointer.Dragged is not { IsAlive: true, IsActive: true })
        {
            EndDrag(pointer);
            return;
        }

        if (!pointer.IsDragging && Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold)
            BeginDrag(pointer, pointer.Dragged);

        if (pointer.IsDragging && pointer.Delta != Vector2.Zero)
            Handlers.Send<IDragHandler, Pointer>(pointer.Dragged, pointer, static (handler, p) => handler.OnDrag(p));
    }

    /// <summary>Tells the objects the pointer has left, then those it has entered; shared ancestors hear nothing.</summary>
    public static void Hover(Pointer pointer, SceneObject? target)
    {
        var previous = pointer.Hovered;
        if (previous == target)
            return;

        pointer.Hovered = target;
        // Moving between two siblings sends an exit to the first and an enter to the second; their
        // parent holds both, so each walk stops there.
        for (var node = previous?.Transform; node is not null && !Holds(node, target); node = node.Parent)
            Handlers.SendEvenIfHidden<IHoverHandler, Pointer>(node.Owner, pointer, static (handler, p) => handler.OnPointerExit(p));

        for (var node = target?.Transform; node is not null && !Holds(node, previous); node = node.Parent)
            Handlers.Send<IHoverHandler, Pointer>(node.Owner, pointer, static (handler, p) => handler.OnPointerEnter(p));
    }

    public static void TurnWheel(Pointer pointer, Vector2 notches)
    {
        pointer.Wheel = notches;
        var receiver = Handlers.Find<IWheelHandler>(pointer.Target);
        Handlers.Send<IWheelHandler, Pointer>(receiver, pointer, static (handler, p) => handler.OnWheel(p));
        pointer.Wheel = Vector2.Zero;
    }

    private static void CountClick(Pointer pointer)
    {
        // Presses on one object at 1.0, 1.2 and 1.6 seconds count 1, 2 and 1, since the last gap
        // is not under 0.3.
        var again = pointer.Pressed == pointer.LastPressed && Time.UnscaledElapsed - pointer.LastPressTime < DoubleClickSeconds;
        pointer.ClickCount = again ? pointer.ClickCount + 1 : 1;
        pointer.LastPressed = pointer.Pressed;
        pointer.LastPressTime = Time.UnscaledElapsed;
    }

    private static void BeginDrag(Pointer pointer, SceneObject nearest)
    {
        // The direction is the whole movement since the press. If no ancestor wants it either, the
        // nearest handler gets the drag anyway.
        pointer.Dragged = FindWilling(nearest, pointer.Position - pointer.PressPosition) ?? nearest;
        pointer.IsDragging = true;
        Handlers.Send<IDragHandler, Pointer>(pointer.Dragged, pointer, static (handler, p) => handler.OnBeginDrag(p));

        // Dragging a list by one of its buttons lets go of the button.
        if (pointer.Pressed != pointer.Dragged)
            EndPress(pointer);
    }

    private static SceneObject? FindWilling(SceneObject? candidate, Vector2 direction)
    {
        while (candidate is not null && !candidate.Get<IDragHandler>()!.DragsAlong(direction))
            candidate = Handlers.Find<IDragHandler>(candidate.Transform.Parent?.Owner);

        return candidate;
    }

    private static void EndPress(Pointer pointer)
    {
        var pressed = pointer.Pressed;
        pointer.Pressed = pointer.Clickable = null;
        Handlers.SendEvenIfHidden<IPointerUpHandler, Pointer>(pressed, pointer, static (handler, p) => handler.OnPointerUp(p));
    }

    private static void EndDrag(Pointer pointer)
    {
        // A press that never became a drag ends silently here, as OnBeginDrag was not sent.
        var dragged = pointer.IsDragging ? pointer.Dragged : null;
        pointer.IsDragging = false;
        pointer.Dragged = null;
        Handlers.SendEvenIfHidden<IDragHandler, Pointer>(dragged, pointer, static (handler, p) => handler.OnEndDrag(p));
    }

    private static bool Holds(Transform ancestor, SceneObject? descendant) => descendant?.Transform.IsWithin(ancestor) ?? false;
}
