namespace Game.Utils;

/// <summary>Hears of every scene that is unloaded: twice for each change, since the loader comes in between.</summary>
[Listener]
public interface ISceneChanged
{
    void OnSceneChanged();
}
