using Game.Battle;

namespace Level.SaveSys;

/// <summary>Records the battle clock at every gain of experience.</summary>
[AutoRegistry]
public sealed class TimeSaveSystem : VexSystemBase, IExperienceListener, ISaveListener
{
    private const string Key = "TimeSave";

    [Inject] private readonly SaveSettings _saveSettings = null!;
    [Inject(InjectParams.UseGlobal)] private readonly LevelTimer? _timer = null;

    public void OnExperienceGained(int currentExp, int maxExp)
    {
        if (!_saveSettings.Disabled && _timer is not null)
            Prefs.SetFloat(Key, _timer.CurrentTime);
    }

    public void OnSaveStartLoading() => _timer?.Load(Prefs.GetFloat(Key));

    public void OnSaveDiscarded() => Prefs.DeleteKey(Key);
}
