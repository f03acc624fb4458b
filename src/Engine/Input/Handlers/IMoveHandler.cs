namespace Engine;

/// <summary>Hears the direction keys while its object is selected.</summary>
public interface IMoveHandler : IInputHandler
{
    /// <param name="direction">One step left, right, up or down.</param>
    void OnMove(Vector2 direction);
}
