namespace Engine;

/// <summary>The one <typeparamref name="T"/> of the current run: made on first use, disposed and dropped with the run.</summary>
public static class PerRun<T> where T : class, new()
{
    private static T? s_value;

    public static T Value => s_value ?? Create();

    /// <summary>The instance, if something has already asked for it.</summary>
    public static T? Existing => s_value;

    private static T Create()
    {
        var run = Runtime.Current;
        var value = s_value = new T();
        run.AtEnd(Drop);
        return value;
    }

    private static void Drop()
    {
        try
        {
            (s_value as IDisposable)?.Dispose();
        }
        finally
        {
            s_value = null;
        }
    }
}
