namespace Engine;

/// <summary>Raises signals when a drag on its object begins and ends.</summary>
public sealed class DragSignals : Component, IDragHandler
{
    [Designer] private readonly Signal _onBegin = new();
    [Designer] private readonly Signal _onEnd = new();

    public void OnBeginDrag(Pointer pointer)
    {
        if (pointer.IsPrimary)
            _onBegin.Invoke();
    }

    public void OnDrag(Pointer pointer)
    {
    }

    public void OnEndDrag(Pointer pointer)
    {
        if (pointer.IsPrimary)
            _onEnd.Invoke();
    }
}
