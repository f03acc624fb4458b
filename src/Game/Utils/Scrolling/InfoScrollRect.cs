/*
 * Passes drags to the base scroll view first, then raises the start or end event, but only for the
 * primary pointer; other pointers get the base handling alone.
 */
namespace Game.Utils;

/// <summary>A scroll view that reports its drags.</summary>
public sealed class InfoScrollRect : ScrollView
{
    public event Action? OnDragStarted;

    public event Action? OnDragEnded;

    public bool Dragging => IsDragging;

    public override void OnBeginDrag(Pointer pointer)
    {
        base.OnBeginDrag(pointer);
        if (pointer.IsPrimary)
            OnDragStarted?.Invoke();
    }

    public override void OnEndDrag(Pointer pointer)
    {
        base.OnEndDrag(pointer);
        if (pointer.IsPrimary)
            OnDragEnded?.Invoke();
    }
}
