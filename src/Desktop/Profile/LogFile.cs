using System.Globalization;
using System.Text;

namespace Desktop;

/// <summary>The profile's game.log; when it is full it becomes game.old.log and a new one is begun.</summary>
public sealed class LogFile(string folder, int largestBytes = 1 << 20) : ILogSink, IDisposable
{
    private readonly string _path = Path.Combine(folder, "game.log");
    private readonly Lock _lock = new();
    private FileStream? _file;

    public void Write(LogLevel level, string message)
    {
        var text = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}\n");
        var line = Encoding.UTF8.GetBytes(text);
        lock (_lock)
        {
            try
            {
                Append(line.AsSpan(0, Math.Min(line.Length, largestBytes)));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk is just when the log has something to say.
                Console.Error.Write(text);
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        _file ??= Open();
        if (_file.Length + line.Length > largestBytes)
        {
            Dispose();
            File.Move(_path, Path.ChangeExtension(_path, ".old.log"), overwrite: true);
            _file = Open();
        }

        _file.Write(line);
    }

    // Unbuffered, so that the last lines before a crash are there.
    private FileStream Open() => new(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
