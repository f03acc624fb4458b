using Level.SaveSys;

namespace Game.Battle;

/// <summary>Releases the level's waves in batches, with a break after each, whether or not the earlier ones are dead.</summary>
[DynamicSingleton]
public sealed class LevelEnemySpawner : VexBehaviour, ILevelStateListener
{
    private const int MaxOffsetDraws = 16;

    /// <summary>Half the size of the box in which monsters appear.</summary>
    [Designer] private readonly Vector2 _spawnSpread;

    /// <summary>The least distance between two monsters spawned one after the other.</summary>
    [Designer] private readonly float _spawnSpace = 0.5f;

    [Inject] private readonly UnitSpawnSystem _unitSpawnSystem = null!;
    [Inject] private readonly EnemySettings _enemySettings = null!;

    private readonly Queue<EnemyScriptable> _remainEnemies = [];
    private readonly List<string> _remainGuids = [];
    private VexAction<IEnemySpawnerListener> _channel = null!;
    private LevelSettings _levelSettings = null!;
    private bool _inBattle;
    private bool _spawning;
    private float _currentWaveTime;
    private float _currentSpawnTime;
    private int _currentWave;
    private Vector2 _lastSpawnPos;

    /// <summary>True once the last wave is out, until the battle ends.</summary>
    public bool IsFinished => _inBattle && !_spawning && _currentWave + 1 >= _levelSettings.Waves.Length;

    public void OnLevelStart(LevelSettings level)
    {
        _remainEnemies.Clear();
        _levelSettings = level;
        _currentWave = -1;
        _inBattle = true;
        _spawning = false;

        // The first wave does not wait.
        _currentWaveTime = level.WaveBreak;
    }

    public void OnLevelEnded(LevelSettings level, LevelResult levelResult) => _inBattle = false;

    /// <summary>Takes up a saved state, after the level has started.</summary>
    public void Load(EnemySaveSystem.EnemySaveStruct info)
    {
        _remainEnemies.Clear();
        foreach (var kind in info.RemainEnemiesGUID.Select(EnemyCatalogue.WithGuid).OfType<EnemyScriptable>())
            _remainEnemies.Enqueue(kind);

        _spawning = info.Spawning;
        _currentWaveTime = info.CurrentWaveTime;
        _currentSpawnTime = info.CurrentSpawnTime;
        _currentWave = info.CurrentWave;

        // Nothing else would tell the countdown that a break is under way, or the experience that the waves are over.
        if (IsFinished)
            _channel.Invoke(static l => l.OnLastWaveReleased());
        else if (!_spawning && _currentWave >= 0)
            _channel.Invoke(_levelSettings.WaveBreak, static (l, time) => l.OnEnemySpawnBreakStarted(time));
    }

    protected override void OnInitialize() => _channel = VexEventSystem.Instance.GetVexAction<IEnemySpawnerListener>();

    protected override void OnUpdate()
    {
        if (!_inBattle || IsFinished)
            return;

        if (_spawning)
            StepWave();
        else
            StepBreak();
    }

    // Published late, so that a kill and the field it leaves behind are saved in the same frame.
    protected override void OnLateUpdate()
    {
        if (!_inBattle)
            return;

        _remainGuids.Clear();
        foreach (var kind in _remainEnemies)
            _remainGuids.Add(kind.GUID);

        var info = new EnemySaveSystem.EnemySaveStruct
        {
            RemainEnemiesGUID = _remainGuids,
            Spawning = _spawning,
            CurrentWaveTime = _currentWaveTime,
            CurrentSpawnTime = _currentSpawnTime,
            CurrentWave = _currentWave,
        };
        _channel.Invoke(info, static (l, state) => l.OnInfoUpdated(state));
    }

    private void StepBreak()
    {
        _currentWaveTime += Time.Delta;
        _channel.Invoke(_currentWaveTime, static (l, time) => l.OnEnemySpawnBreakUpdated(time));
        if (_currentWaveTime < _levelSettings.WaveBreak)
            return;

        _currentWaveTime = 0;
        _currentWave++;
        foreach (var entry in _levelSettings.Waves[_currentWave].Enemies)
        {
            for (var i = 0; i < entry.Count; i++)
                _remainEnemies.Enqueue(entry.Enemy);
        }

        _spawning = true;
        _channel.Invoke(static l => l.OnEnemySpawnBreakEnded());
    }

    private void StepWave()
    {
        _currentSpawnTime += Time.Delta;
        if (_currentSpawnTime < _levelSettings.EnemySpawnDelay)
            return;

        var batch = Math.Min(_enemySettings.BatchSize(_currentWave), _remainEnemies.Count);
        for (var i = 0; i < batch && _inBattle; i++)
            Spawn(_remainEnemies.Dequeue());

        _currentSpawnTime = 0;
        if (_remainEnemies.Count > 0)
            return;

        _spawning = false;
        if (IsFinished)
            _channel.Invoke(static l => l.OnLastWaveReleased());
        else if (_inBattle)
            _channel.Invoke(_levelSettings.WaveBreak, static (l, time) => l.OnEnemySpawnBreakStarted(time));
    }

    private void Spawn(EnemyScriptable kind)
    {
        var unit = _unitSpawnSystem.SpawnUnit(kind.GetEnemy(), Transform.Position + DrawOffset(), isEnemy: true);
        unit.Initialize();
        unit.ContainsExp = true;
        _channel.Invoke(unit, static (l, enemy) => l.OnEnemySpawned(enemy));
    }

    private Vector2 DrawOffset()
    {
        var offset = Vector2.Zero;
        for (var draw = 0; draw < MaxOffsetDraws; draw++)
        {
            offset = _spawnSpread * new Vector2(Rng.Play.Range(-1f, 1f), Rng.Play.Range(-1f, 1f));
            if (Vector2.Distance(offset, _lastSpawnPos) >= _spawnSpace)
                break;
        }

        return _lastSpawnPos = offset;
    }
}
