namespace VexSystem;

/// <summary>Finds the value of each injected field of an object, and leaves those it cannot fill waiting.</summary>
internal sealed class FieldInjector(Injector registry, WaitingFields waitingFields)
{
    public void Inject(object owner, bool systemInjection, bool isComponent)
    {
        foreach (var field in TypeWiring.Of(owner.GetType()).InjectedFields)
        {
            // Fields of base classes are always injected the default way, whatever was asked for the class itself.
            if (field.IsComponent && !field.UsesRegistry && (isComponent || field.IsInherited))
                InjectFromHierarchy(field, owner);
            else
                InjectToField(field, owner, FindInRegistry(field, systemInjection && !field.IsInherited));
        }
    }

    private void InjectFromHierarchy(InjectedField field, object owner)
    {
        var isArray = field.Field.FieldType.IsArray;
        var found = ComponentReflectionExtensions.GetComponents(owner, field.ElementType, isArray, field.Attribute);
        if (found == null)
            Log.Warning($"Fail inject {field.ElementType} component for {owner}!");
        else
            InjectToField(field, owner, found);
    }

    private object? FindInRegistry(InjectedField field, bool systemInjection)
    {
        var type = field.Field.FieldType;
        if (registry.TryGetInstance(type, out var instance))
            return instance;

        var insists = !field.IsComponent && !field.FollowsSingleton && (field.UsesRegistry || systemInjection);
        return insists ? registry.CreateAndRegisterInstance(type) : null;
    }

    private void InjectToField(InjectedField field, object owner, object? value)
    {
        if (owner is EngineObject { IsAlive: false })
        {
            waitingFields.Forget(field, owner);
            return;
        }

        if (field.FollowsSingleton || value == null)
            waitingFields.RegistryWaiter(field, owner);
        if (value == null)
            return;

        field.Field.SetValue(owner, value);
        field.NotifyOwner(owner);
    }
}
