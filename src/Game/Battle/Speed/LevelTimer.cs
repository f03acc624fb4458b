/*
 * Adds up unscaled frame time from level start to level end and shows it as minutes and seconds.
 * Starting a level sets the clock to zero, so a saved time must be loaded after that. Load changes
 * the time but does not set the clock running.
 */
using System.Globalization;

namespace Game.Battle;

/// <summary>The battle clock, which counts real time and so runs on through pauses and card choices.</summary>
[DynamicSingleton]
public sealed class LevelTimer : VexBehaviour, ILevelStateListener
{
    [Designer] private readonly string _timerFormat = "{0}";
    [Designer] private readonly Label _timerField = null!;

    private bool _active;
    private long _shownSeconds = -1;

    public float CurrentTime { get; private set; }

    public void Load(float value)
    {
        CurrentTime = value;
        Show();
    }

    public void OnLevelStart(LevelSettings level)
    {
        _active = true;
        Load(0);
    }

    public void OnLevelEnded(LevelSettings level, LevelResult levelResult) => _active = false;

    protected override void OnUpdate()
    {
        if (!_active)
            return;

        CurrentTime += Time.UnscaledDelta;
        Show();
    }

    private void Show()
    {
        // Rounding to milliseconds before the cast cuts off the fraction lets 59.9996 show as 60,
        // while 59.9994 stays 59.
        var seconds = (long)Math.Round(CurrentTime, 3);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        // Minutes wrap at the hour: 3725 seconds show as 02:05.
        _timerField.Text = string.Format(CultureInfo.CurrentCulture, _timerFormat, $"{seconds / 60 % 60:00}:{seconds % 60:00}");
    }
}
