using Game.StatSys;

namespace Game.Battle;

/// <summary>The batch sizes of the waves and the modifiers that reach every monster.</summary>
[AutoRegistry]
public sealed class EnemySettings : Asset, IChecked
{
    private const int WavesPerExtraEnemy = 5;

    [Designer] public int FirstWavesCount { get; init; }

    [Designer] public int FirstWavesEnemySpawnCount { get; init; }

    [Designer] public int StartEnemySpawnCount { get; init; }

    [Designer] public ParameterScriptable EnemyAttackMultiplyParametr { get; init; } = null!;

    /// <summary>The battle does not apply this one: health comes from each level's table.</summary>
    [Designer] public ParameterScriptable EnemyHealthMultiplyParametr { get; init; } = null!;

    public int BatchSize(int wave) =>
        wave < FirstWavesCount ? FirstWavesEnemySpawnCount : StartEnemySpawnCount + (wave + 1) / WavesPerExtraEnemy;

    public void Check(ContentCheck check) =>
        check.Require(BatchSize(0) > 0 && BatchSize(FirstWavesCount) > 0, "A wave with empty batches would never end.");
}
