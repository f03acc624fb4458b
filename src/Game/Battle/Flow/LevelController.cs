namespace Game.Battle;

/// <summary>Holds the level being played and announces each stage of its battle.</summary>
[AutoRegistry]
public sealed class LevelController : VexSystemBase
{
    private readonly VexAction<ILevelStateListener> _channel = GetVexAction<ILevelStateListener>();
    private bool _ended;

    /// <summary>The level being played, or played last; none before the run's first battle.</summary>
    public LevelSettings? CurrentLevel { get; private set; }

    /// <summary>True from after the start events until after the end events.</summary>
    public bool LevelActived { get; private set; }

    public LevelResult? LastResult { get; private set; }

    private LevelSettings SelectedLevel => CurrentLevel ?? throw new InvalidOperationException("No level is selected.");

    public void SelectLevel(LevelSettings level) => CurrentLevel = level;

    public void StartLevel()
    {
        var level = SelectedLevel;
        _ended = false;
        _channel.Invoke(l => l.OnLevelPrepare(level));
        _channel.Invoke(l => l.OnLevelPrepared(level));
        _channel.Invoke(l => l.OnLevelStart(level));
        _channel.Invoke(l => l.OnLevelStarted(level));
        LevelActived = true;
    }

    public void CompleteLevel(LevelResultArgs result) => End(LevelResult.Win, l => l.OnLevelCompleted(SelectedLevel, result));

    /// <summary>Loses the battle, or with <paramref name="exit"/> retreats from it.</summary>
    public void FailLevel(bool exit) => End(exit ? LevelResult.Leave : LevelResult.Lose, l => l.OnLevelFailure(SelectedLevel));

    private void End(LevelResult result, Action<ILevelStateListener> announceOutcome)
    {
        // One blast can kill the last monster and fell the wall; only the first end counts, or the battle would pay twice.
        if (_ended)
            return;

        var level = SelectedLevel;
        _ended = true;
        LastResult = result;
        _channel.Invoke(l => l.OnLevelEnded(level, result));
        _channel.Invoke(announceOutcome);
        _channel.Invoke(l => l.OnLevelClearState(level));
        LevelActived = false;
    }
}
