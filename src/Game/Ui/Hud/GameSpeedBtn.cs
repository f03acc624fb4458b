/*
 * Flips between two looks and two speeds on each call, then reports the resulting time scale to
 * its subscribers. The pictures that the images hold at initialization become the look for off, so
 * that must run before the first toggle.
 */
using Game.Battle;

namespace Game.Ui.Gameplay;

/// <summary>The toggle that speeds the battle up.</summary>
public sealed class GameSpeedBtn : VexBehaviour
{
    [Designer] private readonly VexEvent<float> _speedChanged = new();
    [Designer] private readonly Image _frame = null!;
    [Designer] private readonly Image _icon = null!;
    [Designer] private readonly Sprite _activedFrame = null!;
    [Designer] private readonly Sprite _activedIcon = null!;

    [Inject] private readonly TimeScaleSystem _timeScaleSystem = null!;
    [Inject] private readonly GameSettings _gameSettings = null!;

    private Sprite? _defaultFrame;
    private Sprite? _defaultIcon;
    private bool _actived;

    /// <summary>Switches a speed on or off; 0 stands for the speed in the game's settings.</summary>
    public void ChangeState(float speed)
    {
        _actived = !_actived;
        _frame.Sprite = _actived ? _activedFrame : _defaultFrame;
        _icon.Sprite = _actived ? _activedIcon : _defaultIcon;

        // Only the difference from normal speed is handed over: a speed of 1.5 gives 0.5 when
        // switched on and -0.5 when switched off. Both calls need the same speed for the two to
        // cancel.
        var gain = (speed == 0 ? _gameSettings.UppedLevelSpeed : speed) - 1;
        _timeScaleSystem.AddTimeScaleModificator(_actived ? gain : -gain);
        _speedChanged.Invoke(_timeScaleSystem.CurrentTimeScale);
    }

    protected override void OnInitialize()
    {
        _defaultFrame = _frame.Sprite;
        _defaultIcon = _icon.Sprite;
        _speedChanged.Invoke(_timeScaleSystem.CurrentTimeScale);
    }
}
