namespace Engine;

/// <summary>
/// The preferences file and its backup on disk: replaced whole or not at all, never overwritten while unreadable, and with a good
/// copy on disk at every moment.
/// </summary>
internal sealed class PreferenceFile(string folder, Action? holdFolder = null)
{
    private readonly string _path = Path.Combine(folder, PreferenceStore.FileName);
    private readonly string _backupPath = Path.Combine(folder, PreferenceStore.BackupFileName);
    private readonly List<string> _unreadable = [];

    private enum Kind
    {
        Missing,
        File,
        Other,
    }

    private string Temporary => _path + ".tmp";

    private string BackupTemporary => _backupPath + ".tmp";

    /// <summary>Reads the file, or failing that its backup; a new profile is empty.</summary>
    /// <exception cref="ProfileAccessException">The game may not read one of them.</exception>
    public Dictionary<string, PreferenceValue> Load()
    {
        // Before anything is set aside: a file the game may not read is the player's to put right, not damage.
        CheckReadable(folder);

        // A folder or a pipe under one of these names would make every save fail.
        foreach (var path in new[] { _backupPath, Temporary, BackupTemporary })
        {
            if (KindOf(path) == Kind.Other)
                Unreadable(path, "it is not a file");
        }

        if (TryRead(_path) is { } values)
            return values;

        if (TryRead(_backupPath) is not { } backup)
            return [];

        Log.Warning($"Progress was restored from {PreferenceStore.BackupFileName}.");
        return backup;
    }

    public void Save(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        holdFolder?.Invoke();
        Directory.CreateDirectory(folder);
        SetAsideUnreadable();

        ClearWay(Temporary);
        using (var stream = new FileStream(Temporary, FileMode.CreateNew, FileAccess.Write))
        {
            PreferenceFormat.Write(stream, values);
            stream.Flush(flushToDisk: true);
        }

        KeepAsBackup();
        File.Move(Temporary, _path, overwrite: true);
        if (UnixFiles.IsAvailable)
            UnixFiles.FlushFolder(folder);
    }

    /// <exception cref="ProfileAccessException">The game may not read the file or its backup in the folder.</exception>
    public static void CheckReadable(string folder)
    {
        MustBeReadable(Path.Combine(folder, PreferenceStore.FileName));
        MustBeReadable(Path.Combine(folder, PreferenceStore.BackupFileName));
    }

    public static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;

    // The file on disk becomes the backup before the new one takes its place, and each step is one rename: so there is always a
    // good file under one of the two names, whenever the game is stopped.
    private void KeepAsBackup()
    {
        foreach (var path in new[] { _path, _backupPath })
        {
            if (KindOf(path) == Kind.Other)
                Unreadable(path, "it is not a file");
        }

        SetAsideUnreadable();
        if (KindOf(_path) != Kind.File)
            return;

        ClearWay(BackupTemporary);
        if (!UnixFiles.IsAvailable || !UnixFiles.TryLink(_path, BackupTemporary))
        {
            File.Copy(_path, BackupTemporary);
            using var copy = new FileStream(BackupTemporary, FileMode.Open, FileAccess.ReadWrite);
            copy.Flush(flushToDisk: true);
        }

        File.Move(BackupTemporary, _backupPath, overwrite: true);
    }

    // A temporary file is the game's own and is simply replaced; anything else under its name is set aside.
    private void ClearWay(string temporary)
    {
        if (Directory.Exists(temporary))
        {
            Unreadable(temporary, "it is not a file");
            SetAsideUnreadable();
        }

        File.Delete(temporary);
    }

    private Dictionary<string, PreferenceValue>? TryRead(string path)
    {
        try
        {
            return Read(path);
        }
        catch (UnauthorizedAccessException)
        {
            throw Refused(path);
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Unreadable(path, error.Message);
        }

        try
        {
            SetAsideUnreadable();
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Log.Warning($"Nothing will be saved until {Path.GetFileName(path)} can be set aside: {error.Message}");
        }

        return null;
    }

    private static void MustBeReadable(string path)
    {
        try
        {
            if (UnixFiles.IsAvailable)
                UnixFiles.OpenToRead(path, out _, out _)?.Dispose();
            else if (File.Exists(path))
                File.OpenRead(path).Dispose();
        }
        catch (UnauthorizedAccessException)
        {
            throw Refused(path);
        }
        catch (IOException)
        {
            // Damage, which reading it will find.
        }
    }

    private static ProfileAccessException Refused(string path) =>
        new($"Thornwall may not read {path}, so it has not started and has changed nothing in its profile.");

    /// <exception cref="InvalidDataException">It is not a file, or too large for one, or not a preferences file.</exception>
    private static Dictionary<string, PreferenceValue>? Read(string path)
    {
        if (!UnixFiles.IsAvailable)
        {
            if (KindOf(path) is var kind && kind != Kind.File)
                return kind == Kind.Missing ? null : throw new InvalidDataException("it is not a file");

            using var stream = File.OpenRead(path);
            return PreferenceFormat.Read(new MemoryStream(ReadCapped(stream.Length, stream.Read)));
        }

        using var handle = UnixFiles.OpenToRead(path, out var isFile, out var length);
        if (handle is null)
            return null;

        if (!isFile)
            throw new InvalidDataException("it is not a file");

        var read = 0L;
        return PreferenceFormat.Read(new MemoryStream(ReadCapped(length, buffer =>
        {
            var count = RandomAccess.Read(handle, buffer, read);
            read += count;
            return count;
        })));
    }

    private static byte[] ReadCapped(long length, Func<Span<byte>, int> read)
    {
        if (length > PreferenceStore.LargestFileBytes)
            throw new InvalidDataException($"it is larger than the {PreferenceStore.LargestFileBytes:N0} bytes a profile can be");

        // It may grow while it is read, so the cap holds for what is read as well.
        var buffer = new byte[Math.Max(length, 4096) + 1];
        var total = 0;
        for (int count; total < buffer.Length && (count = read(buffer.AsSpan(total))) > 0;)
        {
            total += count;
            if (total == buffer.Length && total <= PreferenceStore.LargestFileBytes)
                Array.Resize(ref buffer, Math.Min(buffer.Length * 2, PreferenceStore.LargestFileBytes + 1));
        }

        return total > PreferenceStore.LargestFileBytes
            ? throw new InvalidDataException($"it is larger than the {PreferenceStore.LargestFileBytes:N0} bytes a profile can be")
            : buffer[..total];
    }

    private static Kind KindOf(string path)
    {
        if (UnixFiles.IsAvailable)
        {
            try
            {
                using var handle = UnixFiles.OpenToRead(path, out var isFile, out _);
                return handle is null ? Kind.Missing : isFile ? Kind.File : Kind.Other;
            }
            catch (UnauthorizedAccessException)
            {
                // What it is can still be told from the outside.
            }
            catch (IOException)
            {
                return Kind.Other;
            }
        }

        return Directory.Exists(path) ? Kind.Other : File.Exists(path) ? Kind.File : Kind.Missing;
    }

    private void Unreadable(string path, string reason)
    {
        Log.Warning($"{Path.GetFileName(path)} is unreadable: {reason}");
        if (!_unreadable.Contains(path))
            _unreadable.Add(path);
    }

    private void SetAsideUnreadable()
    {
        for (; _unreadable.Count > 0; _unreadable.RemoveAt(0))
        {
            var path = _unreadable[0];
            var aside = FreeAsideName();
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else if (IsThere(path))
                File.Move(path, aside);
            else
                continue;

            Log.Warning($"{Path.GetFileName(path)} was set aside as {Path.GetFileName(aside)}.");
        }
    }

    private string FreeAsideName()
    {
        for (var number = 1; ; number++)
        {
            var path = Path.Combine(folder, $"preferences.unreadable-{number}.json");
            if (!IsThere(path))
                return path;
        }
    }

    // A link to nothing is there too.
    private static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;
}
