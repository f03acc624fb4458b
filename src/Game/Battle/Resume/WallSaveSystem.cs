using Game.Battle;

namespace Level.SaveSys;

/// <summary>Records the wall's health at every gain of experience and every repair.</summary>
[AutoRegistry]
public sealed class WallSaveSystem : VexSystemBase, IWallStateListener, IExperienceListener, IHealthListener, ISaveListener
{
    private const string Key = "WallSaved";

    private UnitHealth? _wallHealth;

    public void OnWallSpawned(UnitBase wall) => _wallHealth = wall.Get<UnitHealth>();

    public void OnExperienceGained(int currentExp, int maxExp) => Save();

    // Equipment mends the wall just after a kill was recorded. Without a record the battle may be over, and must stay so.
    public void OnHealTaken(IAttackable target, float damageTaken, DynamicArguments? args)
    {
        if (target == _wallHealth && Prefs.HasKey(Key))
            Save();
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

    private void Save()
    {
        if (_wallHealth is not null)
            Prefs.SetRecord(Key, new WallSaveStruct(_wallHealth.HealthRemain), pretty: true);
    }

    private record struct WallSaveStruct(float WallHealth);
}
