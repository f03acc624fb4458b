namespace Game.Battle;

/// <summary>The living enemies and allies of the battle, with views sorted by position for targeting.</summary>
[AutoRegistry]
public sealed class UnitCategorySystem : VexSystemBase, IUnitSpawnListener, ILevelStateListener
{
    private readonly UnitSet _enemies = new(static position => position.Y);
    private readonly UnitSet _allies = new(static position => position.X);
    private readonly Action<IAttackable> _onDeath;

    public UnitCategorySystem() => _onDeath = OnDeath;

    /// <summary>The living enemies, in no particular order. Walk a copy if any may die meanwhile.</summary>
    public IReadOnlyList<IAttackable> EnemyList => _enemies.Units;

    public IReadOnlyList<IAttackable> AllyList => _allies.Units;

    /// <summary>The enemies, lowest on screen first, as they were at this frame's first read.</summary>
    public IReadOnlyList<IAttackable> EnemyListSorted => _enemies.Sorted;

    /// <summary>The allies, from left to right, as they were at this frame's first read.</summary>
    public IReadOnlyList<IAttackable> AllyListSorted => _allies.Sorted;

    /// <summary>The wall, for as long as it stands.</summary>
    public IAttackable? FirstAlly => AllyListSorted is [var first, ..] ? first : null;

    public void AddEnemy(IAttackable unit) => _enemies.Add(unit);

    public void AddAlly(IAttackable unit) => _allies.Add(unit);

    public void OnUnitSpawned(UnitBase unit, bool isEnemy)
    {
        if (unit.Get<UnitHealth>() is not { } health)
            return;

        (isEnemy ? _enemies : _allies).Add(health);
        health.OnDeath += _onDeath;
    }

    public void OnLevelPrepare(LevelSettings level) => Clear();

    public void OnLevelCompleted(LevelSettings level, LevelResultArgs result)
    {
        foreach (var enemy in EnemyList.OfType<UnitHealth>().ToList())
            enemy.TryKill();
    }

    public void OnLevelClearState(LevelSettings level) => Clear();

    private void OnDeath(IAttackable unit)
    {
        unit.OnDeath -= _onDeath;
        _enemies.Remove(unit);
        _allies.Remove(unit);
    }

    private void Clear()
    {
        _enemies.Clear();
        _allies.Clear();
    }
}
