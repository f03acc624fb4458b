namespace Game.Battle;

/// <summary>
/// The handlers of an event that is joined and left at every shot, which a plain event would pay for in garbage. As with a
/// plain event, a change made during a raise holds from the next one.
/// </summary>
internal sealed class HandlerList<THandler> where THandler : Delegate
{
    private readonly List<THandler> _handlers = [];

    // A stack of copies, one for each raise under way.
    private readonly List<THandler> _due = [];

    public void Add(THandler? handler)
    {
        if (handler is not null)
            _handlers.Add(handler);
    }

    /// <summary>Removes the handler's latest joining, as a plain event does.</summary>
    public void Remove(THandler? handler)
    {
        var at = handler is null ? -1 : _handlers.LastIndexOf(handler);
        if (at >= 0)
            _handlers.RemoveAt(at);
    }

    public void Raise<TArgs>(TArgs args, Action<THandler, TArgs> call)
    {
        var (first, count) = (_due.Count, _handlers.Count);
        _due.AddRange(_handlers);
        try
        {
            for (var i = 0; i < count; i++)
                call(_due[first + i], args);
        }
        finally
        {
            _due.RemoveRange(first, count);
        }
    }
}
