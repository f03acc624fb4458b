namespace Engine;

/// <summary>Hears presses on its object's collider that no control caught.</summary>
public interface IColliderPressHandler : IInputHandler
{
    void OnColliderPressed();

    void OnColliderReleased();
}
