namespace Engine;

/// <summary>Takes all keys and typed text while its object is selected.</summary>
public interface ITypingHandler : IInputHandler
{
    void OnKey(Key key);

    void OnText(string text);
}
