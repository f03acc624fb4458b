using Game.Battle;
using Game.CardSys;

namespace Game.Ui.Gameplay.Pause;

/// <summary>Opens and closes the pause menu. It gives way to a card choice or a result, where closing it would restart time.</summary>
public sealed class PauseController : VexBehaviour, ILevelStateListener, ILevelCardListener
{
    [Designer] private SceneObject _menu = null!;
    [Inject] private readonly LevelController _levelController = null!;
    private bool _isChoosingCards;

    public void Pause()
    {
        if (_menu.IsActiveSelf || _isChoosingCards || !_levelController.LevelActived)
            return;

        VexEventSystem.Instance.GetVexAction<IPauseListener>(listener => listener.OnShowPause());
        _menu.SetActive(true);
    }

    public void Resume()
    {
        if (!_menu.IsActiveSelf)
            return;

        _menu.SetActive(false);
        VexEventSystem.Instance.GetVexAction<IPauseListener>(listener => listener.OnClosePause());
    }

    // A hit that lands in the very frame of the press can still bring an offer or the end.
    public void OnCardsSelectStarted()
    {
        _isChoosingCards = true;
        _menu.SetActive(false);
    }

    public void OnCardsSelectCompleted() => _isChoosingCards = false;

    public void OnLevelEnded(LevelSettings level, LevelResult levelResult) => _menu.SetActive(false);
}
