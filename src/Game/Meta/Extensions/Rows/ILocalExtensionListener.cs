namespace Game.Meta.ExtensionSys;

/// <summary>A piece of a row that fills itself from the object that the row stands for.</summary>
[Listener(global: false)]
public interface ILocalExtensionListener
{
    void OnExtensionAttached(IExtendableClass extensionClass);
}
