namespace Engine;

/// <summary>Raises signals for presses, releases and clicks on its object, with no look of its own.</summary>
public sealed class PointerSignals : Component, IPointerDownHandler, IPointerUpHandler, IClickHandler
{
    [Designer] private readonly Signal _onDown = new();
    [Designer] private readonly Signal _onUp = new();
    [Designer] private readonly Signal _onClick = new();

    public void OnPointerDown(Pointer pointer) => Raise(_onDown, pointer);

    public void OnPointerUp(Pointer pointer) => Raise(_onUp, pointer);

    public void OnClick(Pointer pointer) => Raise(_onClick, pointer);

    private static void Raise(Signal signal, Pointer pointer)
    {
        if (pointer.IsPrimary)
            signal.Invoke();
    }
}
