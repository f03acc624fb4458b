namespace VexSystemUtils;

/// <summary>Hears of data being attached to objects.</summary>
[Listener]
public interface IDASListener
{
    void OnDataAttachment(object target, IDynamicData data);

    void OnDataDisconnected(object target, IDynamicData data);
}
