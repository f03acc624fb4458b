using System.Text;

namespace Desktop;

/// <summary>A file of lines that never outgrows its size: when full, it is copied to name.old.ext and begun again.</summary>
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
            Rotate(_file);

        _file.Write(line);
    }

    /// <summary>
    /// Copies the full file aside and empties it in place. Moving it would be simpler, but Windows refuses to move a file that
    /// another program (a log viewer, an editor) holds open, and every later line would then be lost.
    /// </summary>
    private void Rotate(FileStream file)
    {
        try
        {
            File.Copy(path, Path.ChangeExtension(path, ".old" + Path.GetExtension(path)), overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The old copy itself is held open: its lines are given up, so that the newest still fit.
        }

        file.SetLength(0);
    }

    // Unbuffered, so that the last lines before a crash are there. Opened at its end rather than for appending, which could not
    // be emptied in place.
    private FileStream Open()
    {
        var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        file.Seek(0, SeekOrigin.End);
        return file;
    }
}
