namespace Engine;

/// <summary>Hears the end of a press that began on its object, wherever the pointer is by then.</summary>
public interface IPointerUpHandler : IInputHandler
{
    void OnPointerUp(Pointer pointer);
}
