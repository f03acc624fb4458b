namespace Engine;

/// <summary>The log of the current run.</summary>
public static class Log
{
    /// <summary>Whether debug lines are kept; ask before building an expensive one.</summary>
    public static bool DebugEnabled => Runtime.CurrentOrNull?.DeveloperMode ?? false;

    public static void Debug(string message)
    {
        if (DebugEnabled)
            Write(LogLevel.Debug, message);
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    private static void Write(LogLevel level, string message) => Runtime.CurrentOrNull?.Options.Log.Write(level, message);
}
