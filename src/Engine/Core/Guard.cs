namespace Engine;

/// <summary>Calls into game code so that an exception is logged instead of ending the frame.</summary>
public static class Guard
{
    public static void Run(Action? callback)
    {
        if (callback is not null)
            Run(callback, static call => call());
    }

    public static void Run<TState>(TState state, Action<TState> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
