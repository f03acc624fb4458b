namespace Engine;

/// <summary>An event that content binds to calls on objects, and that code may listen to as well.</summary>
public sealed class Signal : SignalBase
{
    private Action? _listeners;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    public void Invoke()
    {
        MakeCalls(null);
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
            Guard.Run(listener);
    }

    private protected override Type? ValueType => null;
}

/// <summary>A <see cref="Signal"/> with a value, which its calls take as <c>$</c>.</summary>
public sealed class Signal<T> : SignalBase
{
    private Action<T>? _listeners;

    public void AddListener(Action<T> listener) => _listeners += listener;

    public void RemoveListener(Action<T> listener) => _listeners -= listener;

    public void Invoke(T value)
    {
        if (HasCalls)
            MakeCalls(value);

        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
            Guard.Run(value, listener);
    }

    private protected override Type? ValueType => typeof(T);
}
