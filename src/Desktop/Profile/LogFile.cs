using System.Globalization;

namespace Desktop;

/// <summary>The profile's game.log; when it is full it is copied to game.old.log and begun again.</summary>
public sealed class LogFile(string folder, int largestBytes = 1 << 20) : ILogSink, IDisposable
{
    public const string FileName = "game.log";

    private readonly CappedFile _file = new(Path.Combine(folder, FileName), largestBytes);
    private readonly Lock _lock = new();

    public void Write(LogLevel level, string message)
    {
        var text = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}\n");
        lock (_lock)
        {
            // A full disk is just when the log has something to say.
            if (!_file.TryAppend(text))
                Console.Error.Write(text);
        }
    }

    public void Dispose()
    {
        lock (_lock)
            _file.Dispose();
    }
}
