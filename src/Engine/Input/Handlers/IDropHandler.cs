namespace Engine;

/// <summary>Hears a drag being released over its object or below it.</summary>
public interface IDropHandler : IInputHandler
{
    void OnDrop(Pointer pointer);
}
