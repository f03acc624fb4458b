using System.Diagnostics.CodeAnalysis;

namespace VexSystemUtils;

/// <summary>A bag of arguments that travels with an operation, holding one value for each exact type.</summary>
/// <remarks>
/// Every hit carries one, and it holds a handful of values, so it is a short chain of typed slots: records are not boxed,
/// and a bag that is cleared and refilled allocates nothing.
/// </remarks>
public sealed class DynamicArguments : EventArgs
{
    private Slot? _first;

    public DynamicArguments()
    {
    }

    /// <summary>Stores each value under its own run-time type.</summary>
    public DynamicArguments(params ReadOnlySpan<object> values)
    {
        foreach (var value in values)
        {
            ArgumentNullException.ThrowIfNull(value, nameof(values));
            if (Find(value.GetType()) != null)
                throw new ArgumentException($"Two arguments are of the type {value.GetType().Name}.", nameof(values));

            _first = new Slot<object>(value.GetType(), _first, value);
        }
    }

    /// <summary>Stores a value under <typeparamref name="T"/> as the caller names it, replacing what was there.</summary>
    public void AddArgument<T>(T arg)
    {
        var slot = Find(typeof(T));
        if (slot == null)
        {
            _first = new Slot<T>(typeof(T), _first, arg);
            return;
        }

        if (slot is Slot<T> typed)
            typed.Value = arg;
        else
            ((Slot<object?>)slot).Value = arg;
        slot.IsFilled = true;
    }

    /// <summary>Finds the value stored under exactly <typeparamref name="T"/>, never under a base or derived type.</summary>
    public bool TryGetArgument<T>([MaybeNullWhen(false)] out T argument)
    {
        if (Find(typeof(T)) is { IsFilled: true } slot)
        {
            argument = slot is Slot<T> typed ? typed.Value : (T)slot.Boxed!;
            return true;
        }

        argument = default;
        return false;
    }

    /// <summary>Removes whatever is stored under <typeparamref name="T"/>; the argument only serves to name the type.</summary>
    public void RemoveArgument<T>(T? arg = default) => Find(typeof(T))?.Empty();

    public void Clear()
    {
        for (var slot = _first; slot != null; slot = slot.Next)
            slot.Empty();
    }

    /// <summary>Every stored value that is a <typeparamref name="T"/>, under whatever type it was stored.</summary>
    public IEnumerable<T> GetArguments<T>()
    {
        for (var slot = _first; slot != null; slot = slot.Next)
        {
            if (slot is { IsFilled: true, Boxed: T value })
                yield return value;
        }
    }

    private Slot? Find(Type key)
    {
        var slot = _first;
        while (slot != null && !ReferenceEquals(slot.Key, key))
            slot = slot.Next;
        return slot;
    }

    private abstract class Slot(Type key, Slot? next)
    {
        public Type Key { get; } = key;

        public Slot? Next { get; } = next;

        public bool IsFilled { get; set; } = true;

        public abstract object? Boxed { get; }

        public abstract void Empty();
    }

    private sealed class Slot<T>(Type key, Slot? next, T value) : Slot(key, next)
    {
        public T Value { get; set; } = value;

        public override object? Boxed => Value;

        public override void Empty()
        {
            Value = default!;
            IsFilled = false;
        }
    }
}
