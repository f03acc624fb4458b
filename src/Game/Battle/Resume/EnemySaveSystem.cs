using Game.Battle;

namespace Level.SaveSys;

/// <summary>
/// Records the spawner and every living monster once one has died or split: the record is copied when the store is next
/// written, as a large crowd dies a little in nearly every frame.
/// </summary>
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

    private readonly Func<Lazy<string>> _capture;

    // Each copy is filled again only once its text is made, as the writer may still be reading the other.
    private readonly SavedCopy[] _copies = [new(), new()];
    private int _lastCopy;

    private EnemySaveStruct _info;
    private bool _enemyDied;

    // The monsters that have entered less those that a wave announced: what is left over are split copies.
    private int _newCopies;

    public EnemySaveSystem() => _capture = Capture;

    private ResumeRecord<EnemySaveStruct> Record => new("EnemySaved", _saveSettings);

    public void OnLevelStart(LevelSettings level) => Disarm();

    public void OnDead(IAttackable target, DynamicArguments? args) => _enemyDied |= target is EnemyHealth;

    public void OnUnitSpawned(UnitBase unit, bool isEnemy) => _newCopies += isEnemy ? 1 : 0;

    public void OnEnemySpawned(UnitBase enemy) => _newCopies--;

    public void OnInfoUpdated(EnemySaveStruct info)
    {
        _info = info;

        // Once the battle has ended its records are deleted, and must stay so.
        if (_levelController.LevelActived && (_enemyDied || _newCopies > 0))
            Record.WriteLater(_capture);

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

    private Lazy<string> Capture()
    {
        var older = 1 - _lastCopy;
        _lastCopy = _copies[older].IsSpare || !_copies[_lastCopy].IsSpare ? older : _lastCopy;

        // Both may still be waiting while saves fail; the one given up is left to whoever still reads it.
        if (!_copies[_lastCopy].IsSpare)
            _copies[_lastCopy] = new SavedCopy();

        return _copies[_lastCopy].Fill(_info, _units.EnemyList);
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
        List<EnemyInfoSaveStruct> SpawnedEnemies);

    /// <summary>One living monster; its scale and maximum health matter only for a split copy.</summary>
    public record struct EnemyInfoSaveStruct(string EnemyGUID, bool ContainsExp, float Health, Vector2 Pos, float Scale, float MaxHealth);

    /// <summary>One copy of the record, and the text made of it once something needs that.</summary>
    private sealed class SavedCopy
    {
        private readonly Func<string> _write;
        private EnemySaveStruct _record = new([], false, 0, 0, 0, []);
        private Lazy<string>? _text;

        public SavedCopy() => _write = () => Json.Write(_record, pretty: true);

        /// <summary>Nothing will read it again: its text is made, or it was never handed out.</summary>
        public bool IsSpare => _text is null or { IsValueCreated: true };

        public Lazy<string> Fill(in EnemySaveStruct info, IReadOnlyList<IAttackable> enemies)
        {
            _record.RemainEnemiesGUID.Clear();
            _record.RemainEnemiesGUID.AddRange(info.RemainEnemiesGUID);
            _record.SpawnedEnemies.Clear();
            for (var i = 0; i < enemies.Count; i++)
            {
                if (enemies[i] is UnitHealth { Unit: { Scriptable: { } kind } unit } health)
                    _record.SpawnedEnemies.Add(new(kind.GUID, unit.ContainsExp, health.HealthRemain, health.Position, unit.Scale, health.MaxHealth));
            }

            _record = _record with
            {
                Spawning = info.Spawning,
                CurrentWaveTime = info.CurrentWaveTime,
                CurrentSpawnTime = info.CurrentSpawnTime,
                CurrentWave = info.CurrentWave,
            };
            return _text = new Lazy<string>(_write);
        }
    }
}
