namespace Analitycs.Utils;

/// <summary>Hears an analytics event that a scene has named.</summary>
[Listener]
public interface ICustomAnalEventListener
{
    void RiseEvent(string eventName);
}
