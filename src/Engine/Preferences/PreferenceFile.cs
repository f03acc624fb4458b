namespace Engine;

/// <summary>The preferences file and its backup on disk: replaced whole or not at all, and never overwritten while unreadable.</summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string _path = Path.Combine(folder, PreferenceStore.FileName);
    private readonly string _backupPath = Path.Combine(folder, PreferenceStore.BackupFileName);
    private readonly List<string> _unreadable = [];

    /// <summary>Reads the file, or failing that its backup; a new profile is empty.</summary>
    public Dictionary<string, PreferenceValue> Load()
    {
        if (TryRead(_path) is { } values)
            return values;

        if (TryRead(_backupPath) is not { } backup)
            return [];

        Log.Warning($"Progress was restored from {PreferenceStore.BackupFileName}.");
        return backup;
    }

    public void Save(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        Directory.CreateDirectory(folder);
        SetAsideUnreadable();

        var temporary = _path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            PreferenceFormat.Write(stream, values);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(_path))
            File.Replace(temporary, _path, _backupPath);
        else
            File.Move(temporary, _path);
    }

    public static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;

    private Dictionary<string, PreferenceValue>? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            using var stream = File.OpenRead(path);
            return PreferenceFormat.Read(stream);
        }
        catch (Exception error) when (error is InvalidDataException || IsDiskFault(error))
        {
            Log.Warning($"{Path.GetFileName(path)} is unreadable: {error.Message}");
            _unreadable.Add(path);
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

    private void SetAsideUnreadable()
    {
        for (; _unreadable.Count > 0; _unreadable.RemoveAt(0))
        {
            var path = _unreadable[0];
            if (!File.Exists(path))
                continue;

            var aside = FreeAsideName();
            File.Move(path, aside);
            Log.Warning($"{Path.GetFileName(path)} was set aside as {Path.GetFileName(aside)}.");
        }
    }

    private string FreeAsideName()
    {
        for (var number = 1; ; number++)
        {
            var path = Path.Combine(folder, $"preferences.unreadable-{number}.json");
            if (!File.Exists(path))
                return path;
        }
    }
}
