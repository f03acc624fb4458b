using System.Reflection;

namespace VexSystem;

/// <summary>One object's injected field that is set again whenever its class is registered or removed.</summary>
/// <remarks>It is forgotten once its owner is destroyed, or the component that holds the owner.</remarks>
internal sealed class DynamicField(InjectedField injected, object instance, Component? holder, Action<DynamicField> remove)
    : IDisposable
{
    public FieldInfo Field => injected.Field;

    public object Instance { get; } = instance;

    public void UpdateReference(object? newReference)
    {
        if (Instance is EngineObject { IsAlive: false } || holder is { IsAlive: false })
        {
            Dispose();
            return;
        }

        Field.SetValue(Instance, newReference);
        Guard.Run(Instance, injected.NotifyOwner);
    }

    public void Dispose() => remove(this);
}
