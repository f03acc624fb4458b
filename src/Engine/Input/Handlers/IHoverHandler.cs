namespace Engine;

/// <summary>Hears the pointer enter and leave its object's subtree.</summary>
public interface IHoverHandler : IInputHandler
{
    void OnPointerEnter(Pointer pointer);

    void OnPointerExit(Pointer pointer);
}
