namespace Engine;

/// <summary>Holds the last snapshot of the store and gets it to the disk from a thread of its own, retrying until it does.</summary>
internal sealed class PreferenceWriter : IDisposable
{
    // A battle changes the store every frame; pausing between writes folds those changes into one.
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(250);

    private readonly PreferenceFile _file;
    private readonly Dictionary<string, PreferenceValue> _snapshot;
    private readonly Lock _snapshotLock = new();
    private readonly Lock _diskLock = new();
    private readonly ManualResetEventSlim _stop = new();
    private readonly ManualResetEventSlim _handed = new();
    private readonly Thread _thread;
    private bool _unsaved;
    private volatile bool _failing;
    private volatile bool _due;

    public PreferenceWriter(PreferenceFile file, Dictionary<string, PreferenceValue> stored)
    {
        _file = file;
        _snapshot = new Dictionary<string, PreferenceValue>(stored);
        _thread = new Thread(Run) { Name = "Preferences", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Whether the last try to save failed; the writer goes on trying.</summary>
    public bool IsFailing => _failing;

    /// <summary>Whether the pause since the last write is over, so that what is handed over now is written at once.</summary>
    public bool IsDue => _due;

    /// <summary>Brings the changed keys into the snapshot in one step.</summary>
    public void Commit(Dictionary<string, PreferenceValue> values, HashSet<string> changedKeys)
    {
        lock (_snapshotLock)
        {
            foreach (var key in changedKeys)
            {
                if (values.TryGetValue(key, out var value))
                    _snapshot[key] = value;
                else
                    _snapshot.Remove(key);
            }

            _unsaved = true;
        }

        if (_due)
        {
            _due = false;
            _handed.Set();
        }
    }

    /// <summary>Writes the snapshot if the disk does not have it yet.</summary>
    public void Write()
    {
        lock (_diskLock)
        {
            if (TakeUnsaved() is not { } values)
                return;

            try
            {
                _file.Save(values);
                if (_failing)
                    Log.Warning("Progress is being saved again.");
                _failing = false;
            }
            catch (Exception error)
            {
                // Whatever went wrong, the last good file stays and the game goes on; a fault that is not the disk's is worth its trace.
                lock (_snapshotLock)
                    _unsaved = true;

                if (!_failing)
                    Log.Warning($"Progress could not be saved, and will be tried again: {(PreferenceFile.IsDiskFault(error) ? error.Message : error)}");
                _failing = true;
            }
        }
    }

    public void Dispose()
    {
        _stop.Set();
        _handed.Set();
        _thread.Join();
        Write();
        _stop.Dispose();
        _handed.Dispose();
    }

    private KeyValuePair<string, PreferenceValue>[]? TakeUnsaved()
    {
        lock (_snapshotLock)
        {
            if (!_unsaved)
                return null;

            _unsaved = false;
            return _snapshot.ToArray();
        }
    }

    private bool HasUnsaved
    {
        get
        {
            lock (_snapshotLock)
                return _unsaved;
        }
    }

    // What was handed over during the pause is written at once; if nothing was, the next frame that changes something
    // hands its changes over, large records and all.
    private void Run()
    {
        while (!_stop.Wait(Pause))
        {
            _due = true;
            if (!HasUnsaved)
                _handed.Wait();

            _handed.Reset();
            if (_stop.IsSet)
                return;

            Write();
        }
    }
}
