/*
 * Looks up the current level's number in the settings each time the text is enabled, and leaves
 * the text as it is when there is no current level.
 */
using Game.Battle;
using Game.Utils;

namespace Game.Ui.Gameplay.Pause;

/// <summary>Shows the number of the stage being played.</summary>
public sealed class StageText : VexBehaviour
{
    [Designer] private TextFormater _textFormater = null!;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly GameSettings _settings = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_levelController.CurrentLevel is { } level)
            _textFormater.UpdateText(_settings.NumberOf(level));
    }
}
