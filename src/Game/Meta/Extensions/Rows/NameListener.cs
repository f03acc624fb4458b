/*
 * Raises one of two events for each attached object: _onNameChanged with the whole extension, or
 * _onNameNull when it has none, so that case can be shown too.
 */
namespace Game.Meta.ExtensionSys;

/// <summary>Passes on the name of a row's object.</summary>
public sealed class NameListener : VexBehaviour, ILocalExtensionListener
{
    [Designer] private readonly VexEvent<NameExtension> _onNameChanged = new();
    [Designer] private readonly Signal _onNameNull = new();

    public void OnExtensionAttached(IExtendableClass extensionClass)
    {
        if (extensionClass.TryGetExtension<NameExtension>(out var name))
            _onNameChanged.Invoke(name);
        else
            _onNameNull.Invoke();
    }
}
