namespace Engine;

/// <summary>Hears the cancel key while its object is selected.</summary>
public interface ICancelHandler : IInputHandler
{
    void OnCancel();
}
