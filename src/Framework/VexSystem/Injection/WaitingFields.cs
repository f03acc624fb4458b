using System.Reflection;
using System.Runtime.CompilerServices;

namespace VexSystem;

/// <summary>The injected fields that wait for an instance of their class, or follow a dynamic singleton.</summary>
internal sealed class WaitingFields
{
    private readonly Dictionary<Type, List<DynamicField>> _injectWaiters = [];
    private readonly Dictionary<Slot, DynamicField> _dynamicFields = [];

    public void RegistryWaiter(InjectedField field, object owner, Component? holder)
    {
        var waiter = new DynamicField(field, owner, holder, Remove);
        if (!_dynamicFields.TryAdd(new Slot(field.Field, owner), waiter))
            throw new InvalidOperationException($"{owner} was already injected: its field {field.Field.Name} is waiting.");

        if (!_injectWaiters.TryGetValue(field.Field.FieldType, out var waiters))
            _injectWaiters[field.Field.FieldType] = waiters = [];
        waiters.Add(waiter);
    }

    public void Forget(InjectedField field, object owner)
    {
        if (_dynamicFields.TryGetValue(new Slot(field.Field, owner), out var waiter))
            Remove(waiter);
    }

    public void UpdateReferences(Type type, object? instance)
    {
        if (!_injectWaiters.TryGetValue(type, out var waiters))
            return;

        var fillsOnce = instance != null && !TypeWiring.Of(type).IsDynamicSingleton;

        // Walks a copy: waiters of destroyed owners drop out, and an owner that is told may add new ones.
        foreach (var waiter in waiters.ToArray())
        {
            waiter.UpdateReference(instance);
            if (fillsOnce)
                Remove(waiter);
        }
    }

    private void Remove(DynamicField waiter)
    {
        if (_injectWaiters[waiter.Field.FieldType].Remove(waiter))
            _dynamicFields.Remove(new Slot(waiter.Field, waiter.Instance));
    }

    /// <summary>A field of one particular object, whatever that object's own idea of equality.</summary>
    private readonly record struct Slot(FieldInfo Field, object Owner)
    {
        public bool Equals(Slot other) => Field == other.Field && ReferenceEquals(Owner, other.Owner);

        public override int GetHashCode() => HashCode.Combine(Field, RuntimeHelpers.GetHashCode(Owner));
    }
}
