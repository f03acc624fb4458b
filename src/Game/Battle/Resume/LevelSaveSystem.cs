using System.Diagnostics.CodeAnalysis;
using Game.Battle;

namespace Level.SaveSys;

/// <summary>Marks the battle in progress, so that the next run can take it up where it was interrupted.</summary>
[AutoRegistry]
public sealed class LevelSaveSystem : VexSystemBase, ILevelStateListener
{
    public const string Key = "SavedLvl";

    [Inject] private readonly GameSettings _gameSettings = null!;
    [Inject] private readonly SaveSettings _saveSettings = null!;

    private readonly VexAction<ISaveListener> _channel = GetVexAction<ISaveListener>();
    private bool _inLoad;

    /// <summary>True from the moment an interrupted battle is taken up until it stands as it was left.</summary>
    public bool IsRestoring { get; private set; }

    private ResumeRecord<int> Record => new(Key, _saveSettings);

    private LevelSettings? SavedLevel => Record.TryRead(out var index) ? _gameSettings.AllLevels.ElementAtOrDefault(index) : null;

    /// <summary>Hands out the interrupted level, once in a run; a save that cannot be used is dropped.</summary>
    public bool TryLoad([NotNullWhen(true)] out LevelSettings? levelForLoad)
    {
        levelForLoad = null;
        if (_inLoad || !Record.Exists)
            return false;

        if (SavedLevel is not { } level || !RecordsFit(level))
        {
            Log.Warning("The interrupted battle cannot be resumed and was dropped.");
            Discard();
            return false;
        }

        Log.Info("Saved level " + level.Name);
        _inLoad = true;
        IsRestoring = true;
        levelForLoad = level;
        return true;
    }

    /// <summary>Restores the interrupted battle over the level that has just started.</summary>
    public void Load()
    {
        if (_saveSettings.Disabled || SavedLevel is not { } level)
            return;

        Log.Info("Last saved level " + level.Name);
        _channel.Invoke(static l => l.OnSaveStartLoading());
        _channel.Invoke(static l => l.OnSaveLoaded());
        IsRestoring = false;
    }

    public void OnLevelStarted(LevelSettings level) => Record.Write(_gameSettings.GetLevelId(level, out _));

    public void OnLevelEnded(LevelSettings level, LevelResult levelResult)
    {
        if (!_saveSettings.Disabled)
            Discard();
    }

    private bool RecordsFit(LevelSettings level)
    {
        var usable = true;
        _channel.Invoke(level, ref usable, static (l, saved, ref fits) => l.OnSaveCheck(saved, ref fits));
        return usable;
    }

    private void Discard()
    {
        IsRestoring = false;
        Record.Discard();
        _channel.Invoke(static l => l.OnSaveDiscarded());
    }
}
