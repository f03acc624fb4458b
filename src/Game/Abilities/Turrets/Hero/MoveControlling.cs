namespace Game.Ui.Level;

/// <summary>The area of the battle screen in which a drag steers the hero.</summary>
public sealed class MoveControlling : VexBehaviour, IDragHandler
{
    private Vector2 _startTouchPos;

    private static VexAction<IMoveListener> Listeners => VexEventSystem.Instance.GetVexAction<IMoveListener>();

    public void OnBeginDrag(Pointer pointer)
    {
        // From the press, so that the hero also covers the stretch it took to tell a drag from a click.
        _startTouchPos = pointer.PressPosition;
        Listeners.Invoke(_startTouchPos, static (listener, position) => listener.OnMoveStarted(position));
    }

    public void OnDrag(Pointer pointer)
    {
        var delta = pointer.Position - _startTouchPos;
        _startTouchPos = pointer.Position;
        Listeners.Invoke(delta, static (listener, moved) => listener.OnMoved(moved));
    }

    public void OnEndDrag(Pointer pointer) =>
        Listeners.Invoke(pointer.Position, static (listener, position) => listener.OnMoveEnded(position));
}
