using Game.Battle;

namespace Level.SaveSys;

/// <summary>Records the spawner and every living monster at the end of each frame in which one died or split.</summary>
[AutoRegistry]
public sealed class EnemySaveSystem
    : VexSystemBase, IEnemySpawnerListener, IUnitSpawnListener, IHealthListener, ILevelStateListener, ISaveListener
{
    private const float FarthestFromCentre = 4 * Playfield.Height;

    [Inject] private readonly UnitCategorySystem _units = null!;
    [Inject] private readonly UnitSpawnSystem _unitSpawnSystem = null!;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly SaveSettings _saveSettings = null!;
    [Inject(InjectParams.UseGlobal)] private readonly LevelEnemySpawner? _spawner = null;

    private bool _enemyDied;
    private EnemyInfoSaveStruct[] _living = [];

    // The monsters that have entered less those that a wave announced: what is left over are split copies.
    private int _newCopies;

    private ResumeRecord<EnemySaveStruct> Record => new("EnemySaved", _saveSettings, large: true);

    public void OnLevelStart(LevelSettings level) => Disarm();

    public void OnDead(IAttackable target, DynamicArguments? args) => _enemyDied |= target is EnemyHealth;

    public void OnUnitSpawned(UnitBase unit, bool isEnemy) => _newCopies += isEnemy ? 1 : 0;

    public void OnEnemySpawned(UnitBase enemy) => _newCopies--;

    public void OnInfoUpdated(EnemySaveStruct info)
    {
        // Once the battle has ended its records are deleted, and must stay so.
        if (_levelController.LevelActived && (_enemyDied || _newCopies > 0))
            Record.Write(info with { RemainEnemiesGUID = [.. info.RemainEnemiesGUID], SpawnedEnemies = [.. DescribeLivingEnemies()] });

        Disarm();
    }

    public void OnSaveCheck(LevelSettings level, ref bool usable) =>
        Record.Check(ref usable, saved => saved.CurrentWave < level.Waves.Length && IsPlayable(saved));

    public void OnSaveStartLoading()
    {
        if (!Record.TryRead(out var saved) || saved.CurrentWave < 0)
            return;

        _spawner?.Load(saved);
        foreach (var enemy in saved.SpawnedEnemies)
            Restore(enemy);
    }

    public void OnSaveDiscarded() => Record.Discard();

    // A battle with a timer far in the past, or a monster far from the field, would never end.
    private static bool IsPlayable(EnemySaveStruct saved) =>
        saved is { CurrentWaveTime: >= 0, CurrentSpawnTime: >= 0 }
        && saved.SpawnedEnemies.All(enemy => enemy.Pos.Length() < FarthestFromCentre);

    private void Disarm()
    {
        _enemyDied = false;
        _newCopies = 0;
    }

    // Filled in place and copied once into the record: a large crowd dies a little in nearly every frame.
    private ReadOnlySpan<EnemyInfoSaveStruct> DescribeLivingEnemies()
    {
        var enemies = _units.EnemyList;
        if (_living.Length < enemies.Count)
            _living = new EnemyInfoSaveStruct[Math.Max(enemies.Count, _living.Length * 2)];

        var count = 0;
        for (var i = 0; i < enemies.Count; i++)
        {
            if (enemies[i] is UnitHealth { Unit: { Scriptable: { } kind } unit } health)
                _living[count++] = new(kind.GUID, unit.ContainsExp, health.HealthRemain, health.Position, unit.Scale, health.MaxHealth);
        }

        return _living.AsSpan(0, count);
    }

    private void Restore(EnemyInfoSaveStruct saved)
    {
        if (EnemyCatalogue.WithGuid(saved.EnemyGUID) is not { } kind)
            return;

        var unit = _unitSpawnSystem.SpawnUnit(kind.GetEnemy(), saved.Pos, isEnemy: true);
        unit.Initialize();
        unit.ContainsExp = saved.ContainsExp;

        // A monster that enters from the side has just moved itself there.
        unit.Transform.Position = saved.Pos;

        if (saved.ContainsExp)
            GetVexAction<IEnemySpawnerListener>(l => l.OnEnemySpawned(unit));
        else
            MakeSplitCopy(unit, saved);

        unit.Get<EnemyHealth>()?.SetHealth(saved.Health);
    }

    private static void MakeSplitCopy(UnitBase unit, EnemyInfoSaveStruct saved)
    {
        unit.Get<Splitting>()?.Disable();
        if (saved.Scale > 0)
            unit.SetScale(saved.Scale);

        if (saved.MaxHealth > 0 && unit.Get<EnemyHealth>() is { } health)
            health.Multiply(saved.MaxHealth / health.MaxHealth - 1);
    }

    /// <summary>The spawner's state and, once saved, the monsters on the field.</summary>
    public record struct EnemySaveStruct(
        List<string> RemainEnemiesGUID,
        bool Spawning,
        float CurrentWaveTime,
        float CurrentSpawnTime,
        int CurrentWave,
        EnemyInfoSaveStruct[] SpawnedEnemies);

    /// <summary>One living monster; its scale and maximum health matter only for a split copy.</summary>
    public record struct EnemyInfoSaveStruct(string EnemyGUID, bool ContainsExp, float Health, Vector2 Pos, float Scale, float MaxHealth);
}
