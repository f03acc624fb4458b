using Game.Battle;

namespace Game.Ui.Level;

/// <summary>A piece of the result screen, which hears the battle end while the screen is still hidden.</summary>
[DisableInitialize]
public abstract class ResultPart : VexBehaviour, ILevelStateListener
{
    protected sealed override bool ListensWhileHidden => true;

    public virtual void OnLevelEnded(LevelSettings level, LevelResult levelResult)
    {
    }

    public virtual void OnLevelCompleted(LevelSettings level, LevelResultArgs result)
    {
    }

    public virtual void OnLevelFailure(LevelSettings level)
    {
    }
}
