namespace Engine;

/// <summary>Hears the wheel turn over its object or below it.</summary>
public interface IWheelHandler : IInputHandler
{
    void OnWheel(Pointer pointer);
}
