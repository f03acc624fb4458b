namespace Engine;

/// <summary>Hears a press and release that both land on its object or below it.</summary>
public interface IClickHandler : IInputHandler
{
    void OnClick(Pointer pointer);
}
