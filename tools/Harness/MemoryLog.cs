namespace Harness;

/// <summary>Keeps a run's log lines for inspection.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> _lines = [];

    public List<string> Infos => At(LogLevel.Info);

    public List<string> Warnings => At(LogLevel.Warning);

    public List<string> Errors => At(LogLevel.Error);

    public void Write(LogLevel level, string message)
    {
        lock (_lines)
            _lines.Add((level, message));
    }

    /// <summary>Returns the errors so far and forgets them, as a test does with those it provoked.</summary>
    public List<string> TakeErrors()
    {
        lock (_lines)
        {
            var errors = Errors;
            _lines.RemoveAll(line => line.Level == LogLevel.Error);
            return errors;
        }
    }

    private List<string> At(LogLevel level)
    {
        lock (_lines)
            return [.. _lines.Where(line => line.Level == level).Select(line => line.Message)];
    }
}
