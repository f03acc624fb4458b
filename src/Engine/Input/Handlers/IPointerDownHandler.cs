namespace Engine;

/// <summary>Hears a press on its object or below it.</summary>
public interface IPointerDownHandler : IInputHandler
{
    void OnPointerDown(Pointer pointer);
}
