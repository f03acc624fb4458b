using Game.Battle;

namespace Game.Ui.Gameplay.Pause;

/// <summary>Lets the player leave a battle that is still running.</summary>
[DisableInitialize]
public sealed class PausePanel : VexBehaviour
{
    [Inject] private readonly LevelController _levelController = null!;

    public void Retreat()
    {
        if (_levelController.LevelActived)
            _levelController.FailLevel(exit: true);
    }
}
