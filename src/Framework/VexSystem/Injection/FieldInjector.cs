namespace VexSystem;

/// <summary>Finds the value of each injected field of an object, and leaves those it cannot fill waiting.</summary>
internal sealed class FieldInjector(Injector registry, WaitingFields waitingFields)
{
    /// <param name="creates">False to take only what the registry holds already, and leave the rest waiting.</param>
    /// <param name="holder">The component whose life the owner shares, when the owner is a record that it holds.</param>
    public void Inject(object owner, bool systemInjection, bool isComponent, FieldPart part, bool creates, Component? holder)
    {
        foreach (var field in TypeWiring.Of(owner.GetType()).InjectedFields)
        {
            // Fields of base classes are always injected the default way, whatever was asked for the class itself.
            var fromHierarchy = field.IsComponent && !field.UsesRegistry && (isComponent || field.IsInherited);
            if (part == (fromHierarchy ? FieldPart.Registry : FieldPart.Hierarchy))
                continue;

            if (fromHierarchy)
                InjectFromHierarchy(field, owner);
            else if (field.IsLazy)
                InjectToField(field, owner, field.LazyFrom(registry), holder);
            else
                InjectToField(field, owner, FindInRegistry(field, systemInjection && !field.IsInherited, creates), holder);
        }
    }

    private void InjectFromHierarchy(InjectedField field, object owner)
    {
        var isArray = field.Field.FieldType.IsArray;
        var found = ComponentReflectionExtensions.GetComponents(owner, field.ElementType, isArray, field.Attribute);
        if (found == null)
            Log.Warning($"Fail inject {field.ElementType} component for {owner}!");
        else
            InjectToField(field, owner, found, null);
    }

    private object? FindInRegistry(InjectedField field, bool systemInjection, bool creates)
    {
        var type = field.Field.FieldType;
        if (!creates)
            return registry.Find(type);

        if (registry.TryGetInstance(type, out var instance))
            return instance;

        var insists = !field.IsComponent && !field.FollowsSingleton && (field.UsesRegistry || systemInjection);
        return insists ? registry.CreateAndRegisterInstance(type) : null;
    }

    private void InjectToField(InjectedField field, object owner, object? value, Component? holder)
    {
        if (owner is EngineObject { IsAlive: false } || holder is { IsAlive: false })
        {
            waitingFields.Forget(field, owner);
            return;
        }

        if (field.FollowsSingleton || value == null)
            waitingFields.RegistryWaiter(field, owner, holder);
        if (value == null)
            return;

        field.Field.SetValue(owner, value);
        field.NotifyOwner(owner);
    }
}
