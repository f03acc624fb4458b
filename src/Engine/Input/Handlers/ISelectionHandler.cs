namespace Engine;

/// <summary>Hears its object gain and lose the keyboard.</summary>
public interface ISelectionHandler : IInputHandler
{
    void OnSelectionChanged(bool selected);
}
