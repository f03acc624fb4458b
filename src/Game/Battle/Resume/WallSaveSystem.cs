using Game.Battle;

namespace Level.SaveSys;

/// <summary>Records the wall's health at every gain of experience and every repair.</summary>
[AutoRegistry]
public sealed class WallSaveSystem : VexSystemBase, IWallStateListener, IExperienceListener, IHealthListener, ISaveListener
{
    [Inject] private readonly SaveSettings _saveSettings = null!;

    private UnitHealth? _wallHealth;

    private ResumeRecord<WallSaveStruct> Record => new("WallSaved", _saveSettings);

    public void OnWallSpawned(UnitBase wall) => _wallHealth = wall.Get<UnitHealth>();

    public void OnExperienceGained(int currentExp, int maxExp) => Save();

    // Equipment mends the wall just after a kill was recorded. Without a record the battle may be over, and must stay so.
    public void OnHealTaken(IAttackable target, float damageTaken, DynamicArguments? args)
    {
        if (target == _wallHealth && Record.Exists)
            Save();
    }

    public void OnSaveCheck(LevelSettings level, ref bool usable) => Record.Check(ref usable);

    public void OnSaveStartLoading()
    {
        if (Record.Read() is { WallHealth: > 0 } saved)
            _wallHealth?.ChangeHealth(saved.WallHealth);
    }

    public void OnSaveDiscarded() => Record.Discard();

    // Unlike the other pieces, the wall's health is kept with resuming switched off too, as the game's rules ask.
    private void Save()
    {
        if (_wallHealth is not null)
            Record.WriteEvenWhenDisabled(new WallSaveStruct(_wallHealth.HealthRemain));
    }

    private record struct WallSaveStruct(float WallHealth);
}
