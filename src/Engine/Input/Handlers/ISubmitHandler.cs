namespace Engine;

/// <summary>Hears the submit key while its object is selected.</summary>
public interface ISubmitHandler : IInputHandler
{
    void OnSubmit();
}
