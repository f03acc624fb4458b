using Game.Battle;

namespace Game.Ui.Meta;

/// <summary>Picks the monsters that the information screens list.</summary>
public static class EnemyKinds
{
    /// <summary>Each kind once, in the order first met; elites stay a surprise.</summary>
    public static IEnumerable<EnemyScriptable> OrdinaryKinds(this IEnumerable<EnemyScriptable> enemies) =>
        enemies.Distinct().Where(kind => kind.Enemy.Get<EnemyElite>() is null);

    /// <summary>The ordinary kinds that a level's waves send.</summary>
    public static IEnumerable<EnemyScriptable> OrdinaryKinds(this LevelSettings level) =>
        level.Waves.SelectMany(wave => wave.Enemies, (_, spawn) => spawn.Enemy).OrdinaryKinds();
}
