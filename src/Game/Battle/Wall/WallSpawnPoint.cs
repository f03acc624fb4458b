/*
 * When a level starts, spawns the wall template here as an ally, begins its life and tells the
 * wall's listeners.
 */
namespace Game.Battle;

/// <summary>Places the wall when a battle starts.</summary>
public sealed class WallSpawnPoint : VexBehaviour, ILevelStateListener
{
    [Inject] private readonly UnitSpawnSystem _unitSpawnSystem = null!;
    [Inject] private readonly WallSystem _wallSystem = null!;

    public void OnLevelStart(LevelSettings level)
    {
        var wall = _unitSpawnSystem.SpawnUnit(_wallSystem.GetWall(), Transform.Position, isEnemy: false);
        // Precedes the announcement, so listeners receive a unit that has been initialised.
        wall.Initialize();
        VexEventSystem.Instance.GetVexAction<IWallStateListener>(l => l.OnWallSpawned(wall));
    }
}
