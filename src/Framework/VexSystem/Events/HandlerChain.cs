namespace VexSystem;

/// <summary>A handler as its chain sees it, whatever interface it wraps.</summary>
internal interface IHandlerLink
{
    int GetPriority();

    void ForwardTo(object listener);
}

/// <summary>The handlers of one channel, linked from the lowest priority to the highest.</summary>
internal sealed class HandlerChain
{
    private readonly List<IHandlerLink> _handlers = [];
    private IHandlerLink? _firstHandler;
    private IHandlerLink? _lastHandler;

    public bool Add(IHandlerLink handler)
    {
        if (_handlers.Contains(handler))
            return false;

        _handlers.Add(handler);
        Rebuild();
        return true;
    }

    public bool Remove(IHandlerLink handler)
    {
        if (!_handlers.Remove(handler))
            return false;

        Rebuild();
        return true;
    }

    /// <summary>The object to call so that the call passes through every handler and reaches this listener.</summary>
    public object RouteTo(object listener)
    {
        _lastHandler?.ForwardTo(listener);
        return _firstHandler ?? listener;
    }

    private void Rebuild()
    {
        _firstHandler = null;
        _lastHandler = null;
        foreach (var handler in _handlers.OrderByDescending(handler => handler.GetPriority()))
        {
            if (_firstHandler == null)
                _lastHandler = handler;
            else
                handler.ForwardTo(_firstHandler);
            _firstHandler = handler;
        }
    }
}
