using System.Text;

namespace Desktop;

/// <summary>A file of lines that never outgrows its size: when full, name.ext becomes name.old.ext and a new one is begun.</summary>
internal sealed class CappedFile(string path, int largestBytes) : IDisposable
{
    private FileStream? _file;

    /// <returns>False when the disk refuses the line.</returns>
    public bool TryAppend(string text)
    {
        var line = Encoding.UTF8.GetBytes(text);
        try
        {
            Append(line.AsSpan(0, Math.Min(line.Length, largestBytes)));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        _file ??= Open();
        if (_file.Length + line.Length > largestBytes)
        {
            Dispose();
            File.Move(path, Path.ChangeExtension(path, ".old" + Path.GetExtension(path)), overwrite: true);
            _file = Open();
        }

        _file.Write(line);
    }

    // Unbuffered, so that the last lines before a crash are there.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
