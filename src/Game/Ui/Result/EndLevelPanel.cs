using Game.Battle;
using Game.Utils;

namespace Game.Ui.Level;

/// <summary>The screen that closes a battle, a moment after its end, and leads back to the menu.</summary>
public sealed class EndLevelPanel : ResultPart
{
    [Designer] private Signal _onWin = new();
    [Designer] private Signal _onFailed = new();
    [Designer] private float _showDelay = 2;

    public override void OnLevelEnded(LevelSettings level, LevelResult levelResult) =>
        Tweens.Delay(_showDelay, () => this.SetActive(true), this).Unscaled();

    public override void OnLevelCompleted(LevelSettings level, LevelResultArgs result) => _onWin.Invoke();

    public override void OnLevelFailure(LevelSettings level) => _onFailed.Invoke();

    public void GoToMenu() => LoadScene.Load(LoadScene.Menu);
}
