using Game.Battle;

namespace Game.Ui.Meta.Level;

/// <summary>Asks the level stepper to show a level.</summary>
[Listener]
public interface IStagePanelListener
{
    void OnStageSelected(LevelSettings levelSettings);
}
