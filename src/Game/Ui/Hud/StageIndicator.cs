/*
 * Writes a level's number, as the game settings count it, into a label through a format whose {0}
 * takes the number, in the current culture.
 */
using System.Globalization;
using Game.Battle;

namespace Game.Ui.Gameplay;

/// <summary>Names the stage being played.</summary>
public sealed class StageIndicator : VexBehaviour, ILevelStateListener
{
    [Designer] private readonly string _stageFormat = "{0}";
    [Designer] private readonly Label _stageField = null!;

    [Inject] private readonly GameSettings _gameSettings = null!;

    public void OnLevelStart(LevelSettings level) =>
        _stageField.Text = string.Format(CultureInfo.CurrentCulture, _stageFormat, _gameSettings.NumberOf(level));
}
