namespace Engine;

/// <summary>Where log lines go; called from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
