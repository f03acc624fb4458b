namespace Game.Battle;

/// <summary>Hears that a level's stored stars have changed.</summary>
[Listener]
public interface ILevelSaveListener
{
    void OnLevelStarsUpdated(LevelSettings level, int newStarsCount);
}
