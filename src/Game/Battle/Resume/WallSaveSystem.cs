using Game.Battle;

namespace Level.SaveSys;

/// <summary>Records the wall's health at every gain of experience.</summary>
[AutoRegistry]
public sealed class WallSaveSystem : VexSystemBase, IWallStateListener, IExperienceListener, ISaveListener
{
    private const string Key = "WallSaved";

    private UnitHealth? _wallHealth;

    public void OnWallSpawned(UnitBase wall) => _wallHealth = wall.Get<UnitHealth>();

    public void OnExperienceGained(int currentExp, int maxExp)
    {
        if (_wallHealth is not null)
            Prefs.SetRecord(Key, new WallSaveStruct(_wallHealth.HealthRemain), pretty: true);
    }

    public void OnSaveCheck(LevelSettings level, ref bool usable)
    {
        if (Prefs.HasKey(Key))
            usable &= Prefs.TryGetRecord<WallSaveStruct>(Key, out _);
    }

    public void OnSaveStartLoading()
    {
        if (Prefs.GetRecord<WallSaveStruct>(Key) is { WallHealth: > 0 } saved)
            _wallHealth?.ChangeHealth(saved.WallHealth);
    }

    public void OnSaveDiscarded() => Prefs.DeleteKey(Key);

    private record struct WallSaveStruct(float WallHealth);
}
