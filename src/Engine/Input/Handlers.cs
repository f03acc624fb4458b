namespace Engine;

/// <summary>Finds the object that handles a kind of input event, and delivers the event to its components.</summary>
public static class Handlers
{
    /// <summary>The nearest of <paramref name="start"/> and its ancestors that has an enabled handler.</summary>
    public static SceneObject? Find<THandler>(SceneObject? start)
        where THandler : IInputHandler
    {
        for (var node = start?.Transform; node is not null; node = node.Parent)
        {
            if (Has<THandler>(node.Owner))
                return node.Owner;
        }

        return null;
    }

    public static bool Has<THandler>(SceneObject? target)
        where THandler : IInputHandler
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is THandler { IsListening: true } and Component { IsActiveAndEnabled: true })
                return true;
        }

        return false;
    }

    /// <summary>Calls every enabled handler on the object, and says whether there was one.</summary>
    public static bool Send<THandler, TArgument>(SceneObject? target, TArgument argument, Action<THandler, TArgument> call)
        where THandler : IInputHandler =>
        Deliver(target, argument, call, evenIfHidden: false);

    public static bool Send<THandler>(SceneObject? target, Action<THandler> call) where THandler : IInputHandler =>
        Send<THandler, Action<THandler>>(target, call, static (handler, action) => action(handler));

    /// <summary>For the events that close a gesture, which its handler must hear though it has been hidden since.</summary>
    internal static void SendEvenIfHidden<THandler, TArgument>(
        SceneObject? target, TArgument argument, Action<THandler, TArgument> call)
        where THandler : IInputHandler =>
        Deliver(target, argument, call, evenIfHidden: true);

    private static bool Deliver<THandler, TArgument>(
        SceneObject? target, TArgument argument, Action<THandler, TArgument> call, bool evenIfHidden)
        where THandler : IInputHandler
    {
        // Judged once, because the first handler often hides the object that the second sits on.
        if (target is not { IsAlive: true } || !(evenIfHidden || target.IsActive))
            return false;

        var delivered = false;
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not (THandler { IsListening: true } handler and Component { Enabled: true }))
                continue;

            delivered = true;
            Guard.Run((call, handler, argument), static state => state.call(state.handler, state.argument));
        }

        return delivered;
    }
}
