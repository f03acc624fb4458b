namespace Engine;

/// <summary>The player's typed key-value store; all that one frame changes reaches the disk together.</summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.json";
    public const string BackupFileName = "preferences.backup.json";

    /// <summary>Far more than any real profile holds, so that a larger file can only be damage.</summary>
    public const int LargestFileBytes = 4 << 20;

    private readonly Dictionary<string, PreferenceValue> _values;
    private readonly HashSet<string> _changedKeys = [];

    // Large records marked changed but not yet copied, each with what copies it.
    private readonly Dictionary<string, Func<Lazy<string>>> _late = [];
    private readonly PreferenceWriter _writer;

    /// <param name="holdFolder">Called before each save, to claim the folder again if it was removed; throws if it cannot.</param>
    /// <exception cref="ProfileAccessException">The game may not read the file or its backup.</exception>
    public PreferenceStore(string profileFolder, Action? holdFolder = null)
    {
        var file = new PreferenceFile(profileFolder, holdFolder);
        _values = file.Load();
        _writer = new PreferenceWriter(file, _values);
    }

    /// <summary>Refuses a profile whose saves the game may not read, before a start claims or writes anything in it.</summary>
    /// <exception cref="ProfileAccessException">The game may not read the file or its backup.</exception>
    public static void CheckReadable(string profileFolder) => PreferenceFile.CheckReadable(profileFolder);

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>Whether the last try to save failed: what is saved is older than what is played until a try succeeds.</summary>
    public bool IsFailingToSave => _writer.IsFailing;

    /// <summary>While set, changes wait, so that a step spanning several frames reaches the disk whole.</summary>
    public bool IsHeld { get; set; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Read(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Read(key).Float ?? fallback;

    /// <summary>False when the key is absent or holds something other than an integer.</summary>
    public bool TryGetInt(string key, out int value) => TryGet(Read(key).Int, out value);

    /// <summary>False when the key is absent or holds something other than a float.</summary>
    public bool TryGetFloat(string key, out float value) => TryGet(Read(key).Float, out value);

    public string GetString(string key, string fallback = "") => Read(key).ReadText() ?? fallback;

    public void SetInt(string key, int value) => Set(key, new PreferenceValue(Int: value));

    public void SetFloat(string key, float value) => Set(key, new PreferenceValue(Float: value));

    public void SetString(string key, string value) => Set(key, new PreferenceValue(Text: value));

    public void SetString(string key, Lazy<string> value) => Set(key, new PreferenceValue { DeferredText = value });

    /// <summary>
    /// Marks a large record changed without copying it. The copy is asked for only when the store hands its changes to the
    /// writer, or when the key is read, so a record that changes every frame is copied a few times a second.
    /// </summary>
    /// <param name="capture">
    /// Copies the record as it stands, on the main thread; the copy it returns must not change afterwards.
    /// </param>
    public void SetLater(string key, Func<Lazy<string>> capture)
    {
        // The first copy is taken at once, so that a key is never marked without a value behind it.
        if (!_values.ContainsKey(key))
            _values[key] = new PreferenceValue { DeferredText = capture() };
        else
            _late[key] = capture;

        _changedKeys.Add(key);
    }

    public void DeleteKey(string key)
    {
        _late.Remove(key);
        if (_values.Remove(key))
            _changedKeys.Add(key);
    }

    /// <summary>Snapshots the frame's changes, which are then written in the background.</summary>
    public void EndFrame()
    {
        // A large record waits to be copied until the writer is ready for it, and every other change waits with it, so
        // that the disk never holds pieces of two frames.
        if (!IsHeld && (_late.Count == 0 || _writer.IsDue))
            Commit();
    }

    /// <summary>Writes every change made so far before returning, but for those of a held step, which wait for its end.</summary>
    public void Flush()
    {
        if (!IsHeld)
            Commit();

        _writer.Write();
    }

    /// <summary>
    /// Copies the large records that changed, while what they are copied from still stands: the owner calls it before
    /// tearing that down, as those that are asked for later are not copied at all.
    /// </summary>
    public void CopyLateRecords()
    {
        foreach (var (key, capture) in _late)
            _values[key] = new PreferenceValue { DeferredText = capture() };

        _late.Clear();
    }

    public void Dispose()
    {
        // Whatever a record would be copied from is gone by now, so it keeps its last copy.
        _late.Clear();

        // A step still held at exit is dropped whole, as a crash would drop it: saved in part it could not be finished.
        if (IsHeld && _changedKeys.Count > 0)
            Log.Info($"Closed in the middle of a step that is saved whole; its {_changedKeys.Count} changes are dropped.");
        else
            Commit();

        _writer.Dispose();
    }

    private void Commit()
    {
        if (_changedKeys.Count == 0)
            return;

        CopyLateRecords();
        _writer.Commit(_values, _changedKeys);
        _changedKeys.Clear();
    }

    private void Set(string key, PreferenceValue value)
    {
        _late.Remove(key);
        if (_values.TryGetValue(key, out var stored) && stored == value)
            return;

        _values[key] = value;
        _changedKeys.Add(key);
    }

    // A large record that waits to be copied is copied for the reader, and again when it is handed over.
    private PreferenceValue Read(string key)
    {
        if (_late.TryGetValue(key, out var capture))
            _values[key] = new PreferenceValue { DeferredText = capture() };

        return _values.GetValueOrDefault(key);
    }

    private static bool TryGet<T>(T? stored, out T value) where T : struct
    {
        value = stored.GetValueOrDefault();
        return stored.HasValue;
    }
}
