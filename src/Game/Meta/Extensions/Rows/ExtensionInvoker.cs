namespace Game.Meta.ExtensionSys;

/// <summary>Sits on a row's root and hands the row's object to the components below it.</summary>
[RegistryListeners(typeof(ILocalExtensionListener))]
public sealed class ExtensionInvoker : VexBehaviour
{
    public void Refresh(IExtendableClass extendableClass) =>
        GetVexAction<ILocalExtensionListener>().Invoke(listener => listener.OnExtensionAttached(extendableClass));
}
