using System.Diagnostics;

namespace VexSystem;

/// <summary>The event channel of one listener interface.</summary>
/// <remarks>
/// Each listener is called in its own error trap. Listeners that join or leave during an invoke do so when the outermost
/// invoke ends, leavers first. An invoke allocates nothing, so long as its lambda captures nothing: pass state instead.
/// </remarks>
public sealed class VexAction<T> : IVexAction where T : class
{
    private readonly List<Action<T>> _catchers = [];
    private readonly List<Action<T>> _unsubscribeCatchers = [];
    private readonly List<T> _listeners = [];
    private readonly Queue<T> _newListeners = [];
    private readonly Queue<T> _removedListeners = [];
    private HandlerChain? _handlers;
    private int _active;

    public void Invoke(Action<T> action) => Invoke(ref action, static (listener, ref call) => call(listener));

    /// <summary>Raises an event with arguments: <c>Invoke((unit, amount), static (l, e) => l.OnHeal(e.unit, e.amount))</c>.</summary>
    public void Invoke<TState>(TState state, Action<T, TState> action) =>
        Invoke(action, ref state, static (listener, call, ref argument) => call(listener, argument));

    /// <summary>Passes a value through the listeners: <c>Invoke(ref card, static (l, ref c) => l.OnQuery(ref c))</c>.</summary>
    public void Invoke<TValue>(ref TValue value, RefAction<T, TValue> action) =>
        Invoke(action, ref value, static (listener, call, ref passed) => call(listener, ref passed));

    /// <summary>Passes a value through the listeners, along with the event's other arguments.</summary>
    public void Invoke<TState, TValue>(TState state, ref TValue value, RefAction<T, TState, TValue> action)
    {
        _active++;
        for (var i = 0; i < _listeners.Count; i++)
        {
            try
            {
                action(RouteTo(_listeners[i]), state, ref value);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }

        if (--_active == 0)
            ApplyQueuedChanges();
    }

    public RegistryResult RegistryListener(T listener)
    {
        if (_listeners.Contains(listener))
            return RegistryResult.TryAddExist;

        if (_active > 0)
        {
            if (_newListeners.Contains(listener))
                return RegistryResult.CurrentlyWaitedAdd;

            _newListeners.Enqueue(listener);
            return RegistryResult.WaitToAdd;
        }

        InsertInOrder(listener);
        Tell(_catchers, listener);
        return RegistryResult.Added;
    }

    public void RemoveListener(T listener)
    {
        if (_active > 0)
        {
            if (!_removedListeners.Contains(listener))
                _removedListeners.Enqueue(listener);
            return;
        }

        try
        {
            Tell(_unsubscribeCatchers, listener);
        }
        finally
        {
            _listeners.Remove(listener);
        }
    }

    /// <summary>Tells the catcher of each listener once it has joined; null when that catcher is already told.</summary>
    public UnsubscribeToken? RegistryCatcher(Action<T> catcher) => AddCatcher(_catchers, catcher);

    /// <summary>Tells the catcher of each listener just before it leaves; null when that catcher is already told.</summary>
    public UnsubscribeToken? RegistryUnsubscribeCatcher(Action<T> catcher) => AddCatcher(_unsubscribeCatchers, catcher);

    public bool RegisterHandler(EventHandler<T> handler) => (_handlers ??= new HandlerChain()).Add(handler);

    public bool RemoveHandler(EventHandler<T> handler) => _handlers?.Remove(handler) ?? false;

    /// <summary>Walks the listeners with no error trap and no queueing: the channel must not change meanwhile.</summary>
    public IEnumerator<T> GetEnumerator()
    {
        foreach (var listener in _listeners)
            yield return RouteTo(listener);
    }

    void IVexAction.Invoke(Action<object> action) => Invoke(action);

    IEnumerator<object> IVexAction.GetEnumerator() => GetEnumerator();

    RegistryResult IVexAction.RegistryListener(object listener) => RegistryListener((T)listener);

    void IVexAction.RemoveListener(object listener) => RemoveListener((T)listener);

    UnsubscribeToken? IVexAction.RegistryCatcher(Action<object> catcher) => RegistryCatcher(catcher);

    UnsubscribeToken? IVexAction.RegistryUnsubscribeCatcher(Action<object> catcher) => RegistryUnsubscribeCatcher(catcher);

    bool IVexAction.RegisterHandler(EventHandler<object> handler) => (_handlers ??= new HandlerChain()).Add(handler);

    bool IVexAction.RemoveHandler(EventHandler<object> handler) => _handlers?.Remove(handler) ?? false;

    private static UnsubscribeToken? AddCatcher(List<Action<T>> catchers, Action<T> catcher)
    {
        if (catchers.Contains(catcher))
            return null;

        catchers.Add(catcher);
        return new UnsubscribeToken(() => catchers.Remove(catcher));
    }

    private static void Tell(List<Action<T>> catchers, T listener)
    {
        // A copy, because a catcher may dispose its own token.
        foreach (var catcher in catchers.ToArray())
            catcher(listener);
    }

    private T RouteTo(T listener) => _handlers == null ? listener : (T)_handlers.RouteTo(listener);

    private void InsertInOrder(T listener)
    {
        // How long the ordering really took, for the debug log: neither game time nor frame time would show it.
#pragma warning disable RS0030
        var started = Stopwatch.GetTimestamp();
        var key = AssemblyDataCacher.OrderKeyOf(listener);
        var place = _listeners.Count;
        while (place > 0 && AssemblyDataCacher.OrderKeyOf(_listeners[place - 1]) > key)
            place--;
        _listeners.Insert(place, listener);

        if (Log.DebugEnabled)
            Log.Debug($"Ordering listeners: {(long)Stopwatch.GetElapsedTime(started).TotalMilliseconds}ms");
#pragma warning restore RS0030
    }

    private void ApplyQueuedChanges()
    {
        while (_removedListeners.TryDequeue(out var leaver))
            RemoveListener(leaver);
        while (_newListeners.TryDequeue(out var joiner))
            RegistryListener(joiner);
    }
}
