using Game.StatSys;

namespace Game.Battle;

/// <summary>Gives each monster of a wave the health and damage of the level being played.</summary>
[AutoRegistry]
public sealed class EnemyIncreaseSystem : VexSystemBase, ILevelStateListener, IEnemySpawnerListener
{
    [Inject] private readonly EnemySettings _settings = null!;

    private LevelSettings _currentLevel = null!;

    public void OnLevelStart(LevelSettings level) => _currentLevel = level;

    public void OnEnemySpawned(UnitBase enemy)
    {
        if (_currentLevel.TryGetHealth(enemy.Scriptable, out var health))
            enemy.Get<EnemyHealth>()?.SetHealth(health);

        enemy.Get<EnemyAttack>()?.Multiply(_currentLevel.EnemyDamageModificator + _settings.EnemyAttackMultiplyParametr.GetFloat());
    }
}
