using Game.Battle;

namespace Game.Ui.Meta.Level;

/// <summary>Hears that a stage card has been pressed.</summary>
[Listener]
public interface IStageListener
{
    void OnStageSelected(LevelSettings newSelectedLevel);
}
