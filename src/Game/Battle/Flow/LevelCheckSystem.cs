/*
 * Remembers the wall when it spawns, reports its death to LevelController as a loss, and reports
 * the last experience step as a win with stars for the wall's remaining health. If both happen,
 * LevelController counts the first.
 */
namespace Game.Battle;

/// <summary>Ends the battle: a win at the last experience step, a loss when the wall falls.</summary>
[AutoRegistry]
public sealed class LevelCheckSystem : VexSystemBase, IExperienceListener, IWallStateListener
{
    private const float Tolerance = 0.000001f;

    [Inject] private readonly LevelController _levelController = null!;

    private WallHealth? _wallHealth;

    public void OnWallSpawned(UnitBase wall)
    {
        if (wall.Get<WallHealth>() is not { } health)
            return;

        _wallHealth = health;
        health.OnDeath += _ => _levelController.FailLevel(exit: false);
    }

    public void OnLevelUpped(int currentLevel, int maxLevel)
    {
        if (currentLevel == maxLevel && _wallHealth is { } wall)
            _levelController.CompleteLevel(new LevelResultArgs(StarsFor(wall.HealthRemain / wall.MaxHealth)));
    }

    /// <summary>
    /// An unharmed wall earns 3 stars, with Tolerance absorbing rounding; 0.8 earns 2, and exactly
    /// 0.5 only 1.
    /// </summary>
    private static int StarsFor(float wallFraction) => wallFraction switch
    {
        > 1 - Tolerance => 3,
        > 0.5f => 2,
        _ => 1,
    };
}
