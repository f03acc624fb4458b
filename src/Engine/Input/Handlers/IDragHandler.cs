namespace Engine;

/// <summary>Hears drags that begin on its object or below it; a drag that begins always ends.</summary>
public interface IDragHandler : IInputHandler
{
    /// <summary>Declining a direction passes the drag to an ancestor that wants it, if there is one.</summary>
    bool DragsAlong(Vector2 direction) => true;

    /// <summary>The press that may turn into a drag.</summary>
    void OnGrab(Pointer pointer)
    {
    }

    void OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer);
}
