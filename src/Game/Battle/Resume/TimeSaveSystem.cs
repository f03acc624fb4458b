/*
 * Writes the level timer's time at each gain of experience and hands it back on resume; without a
 * timer it does neither.
 */
using Game.Battle;

namespace Level.SaveSys;

/// <summary>Records the battle clock at every gain of experience.</summary>
[AutoRegistry]
public sealed class TimeSaveSystem : VexSystemBase, IExperienceListener, ISaveListener
{
    [Inject] private readonly SaveSettings _saveSettings = null!;
    [Inject(InjectParams.UseGlobal)] private readonly LevelTimer? _timer = null;

    private ResumeRecord<float> Record => new("TimeSave", _saveSettings);

    public void OnExperienceGained(int currentExp, int maxExp)
    {
        if (_timer is not null)
            Record.Write(_timer.CurrentTime);
    }

    /// <summary>
    /// An absent or unreadable record reads as 0, so the clock is then loaded with zero.
    /// </summary>
    public void OnSaveStartLoading() => _timer?.Load(Record.Read());

    public void OnSaveDiscarded() => Record.Discard();
}
