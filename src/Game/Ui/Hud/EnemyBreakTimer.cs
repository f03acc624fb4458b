using Game.Battle;

namespace Game.Ui.Gameplay;

/// <summary>Counts down the seconds to the next wave, and is hidden while a wave comes in.</summary>
[DisableInitialize]
public sealed class EnemyBreakTimer : VexBehaviour, IEnemySpawnerListener
{
    [Designer] private readonly Label _timerField = null!;

    /// <summary>Run when a countdown gives way to its wave.</summary>
    [Designer] private readonly Signal _onWave = new();

    // One more than the break's length, so that its last second reads 1; 0 until the first break.
    private float _breakTime;

    protected override bool ListensWhileHidden => true;

    public void OnEnemySpawnBreakStarted(float breakTime)
    {
        _breakTime = breakTime + 1;
        Show(breakTime);
    }

    public void OnEnemySpawnBreakUpdated(float currentBreakTime)
    {
        // While play stands still at the very start of a break, no time has passed to take the extra second off.
        if (_breakTime > 0 && currentBreakTime > 0)
            Show(_breakTime - currentBreakTime);
    }

    public void OnEnemySpawnBreakEnded()
    {
        Owner.SetActive(false);
        _onWave.Invoke();
    }

    protected override void OnInitialize() => Owner.SetActive(false);

    private void Show(float seconds)
    {
        Owner.SetActive(true);
        _timerField.SetNumber((int)seconds);
    }
}
