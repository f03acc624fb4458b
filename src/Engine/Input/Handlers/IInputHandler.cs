namespace Engine;

/// <summary>A component that hears some kind of input.</summary>
public interface IInputHandler
{
    /// <summary>While false, events pass the component by and bubble on to its ancestors.</summary>
    bool IsListening => true;
}
