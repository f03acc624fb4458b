namespace Game.Battle;

/// <summary>Hears a battle begin and end, in the order listed. The order among the listeners of one event is not fixed.</summary>
[Listener]
public interface ILevelStateListener
{
    void OnLevelPrepare(LevelSettings level) { }

    void OnLevelPrepared(LevelSettings level) { }

    void OnLevelStart(LevelSettings level) { }

    void OnLevelStarted(LevelSettings level) { }

    void OnLevelEnded(LevelSettings level, LevelResult levelResult) { }

    void OnLevelCompleted(LevelSettings level, LevelResultArgs result) { }

    void OnLevelFailure(LevelSettings level) { }

    void OnLevelClearState(LevelSettings level) { }

    /// <summary>A level was swept from the menu, without a battle.</summary>
    void OnLevelAutoWin(int levelId) { }
}
