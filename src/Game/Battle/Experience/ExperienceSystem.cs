namespace Game.Battle;

/// <summary>Adds up the experience of kills and takes a step whenever it covers the worth of the next wave.</summary>
[AutoRegistry]
public sealed class ExperienceSystem : VexSystemBase, ILevelStateListener, IEnemySpawnerListener, IUpdatable
{
    private readonly VexAction<IExperienceListener> _channel = GetVexAction<IExperienceListener>();
    private readonly HashSet<IAttackable> _units = [];
    private readonly Action<IAttackable> _onDeath;
    private int[] _needExpOnLevel = [];
    private bool _disabled;
    private bool _wavesOver;

    public ExperienceSystem() => _onDeath = OnDeath;

    /// <summary>The steps reached in this battle.</summary>
    public int CurrentLvl { get; private set; }

    public int MaxLvl => _needExpOnLevel.Length;

    /// <summary>The experience collected towards the current step.</summary>
    public int CurrentExp { get; private set; }

    /// <summary>What the current step needs; there is none after the last.</summary>
    public int MaxExp => _needExpOnLevel[CurrentLvl];

    private bool IsCounting => !_disabled && CurrentLvl < MaxLvl;

    public void Load(int lvl, int exp)
    {
        CurrentLvl = lvl;
        CurrentExp = exp;
    }

    public void OnLevelPrepare(LevelSettings level)
    {
        _disabled = false;
        _wavesOver = false;
        _units.Clear();
    }

    public void OnLevelStart(LevelSettings level)
    {
        Load(0, 0);
        _needExpOnLevel = [.. level.Waves.Select(wave => wave.Enemies.Sum(WorthOf))];
    }

    public void OnLevelEnded(LevelSettings level, LevelResult levelResult) => _disabled = true;

    public void OnEnemySpawned(UnitBase enemy)
    {
        if (enemy.Get<IAttackable>() is { } unit && _units.Add(unit))
            unit.OnDeath += _onDeath;
    }

    public void OnLastWaveReleased() => _wavesOver = true;

    // A gain takes one step at most, so the last kill can leave steps over with nothing left to earn them from.
    public void Update()
    {
        while (IsCounting && _wavesOver && _units.Count == 0)
            TakeStep();
    }

    private static int WorthOf(LevelSettings.EnemySpawnStruct entry) =>
        (entry.Enemy.Enemy.Get<EnemyExperience>()?.Exp ?? 0) * entry.Count;

    private void OnDeath(IAttackable unit)
    {
        unit.OnDeath -= _onDeath;
        if (_units.Remove(unit) && (unit as Component)?.Get<EnemyExperience>() is { } experience)
            Gain(experience.Exp);
    }

    private void Gain(int amount)
    {
        if (!IsCounting)
            return;

        CurrentExp += amount;
        _channel.Invoke((CurrentExp, MaxExp), static (l, e) => l.OnExperienceGained(e.CurrentExp, e.MaxExp));
        if (IsCounting && CurrentExp >= MaxExp)
            TakeStep();
    }

    private void TakeStep()
    {
        CurrentExp = Math.Max(CurrentExp - MaxExp, 0);
        CurrentLvl++;
        _channel.Invoke((CurrentLvl, MaxLvl), static (l, e) => l.OnLevelUpped(e.CurrentLvl, e.MaxLvl));
    }
}
