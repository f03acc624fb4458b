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

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key).Float ?? fallback;

    /// <summary>False when the key is absent or holds something other than an integer.</summary>
    public bool TryGetInt(string key, out int value) => TryGet(_values.GetValueOrDefault(key).Int, out value);

    /// <summary>False when the key is absent or holds something other than a float.</summary>
    public bool TryGetFloat(string key, out float value) => TryGet(_values.GetValueOrDefault(key).Float, out value);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key).ReadText() ?? fallback;

    public void SetInt(string key, int value) => Set(key, new PreferenceValue(Int: value));

    public void SetFloat(string key, float value) => Set(key, new PreferenceValue(Float: value));

    public void SetString(string key, string value) => Set(key, new PreferenceValue(Text: value));

    public void SetString(string key, Lazy<string> value) => Set(key, new PreferenceValue { DeferredText = value });

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            _changedKeys.Add(key);
    }

    /// <summary>Snapshots the frame's changes, which are then written in the background.</summary>
    public void EndFrame()
    {
        if (!IsHeld)
            Commit();
    }

    /// <summary>Writes every change made so far before returning, but for those of a held step, which wait for its end.</summary>
    public void Flush()
    {
        EndFrame();
        _writer.Write();
    }

    public void Dispose()
    {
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

        _writer.Commit(_values, _changedKeys);
        _changedKeys.Clear();
    }

    private void Set(string key, PreferenceValue value)
    {
        if (_values.TryGetValue(key, out var stored) && stored == value)
            return;

        _values[key] = value;
        _changedKeys.Add(key);
    }

    private static bool TryGet<T>(T? stored, out T value) where T : struct
    {
        value = stored.GetValueOrDefault();
        return stored.HasValue;
    }
}
