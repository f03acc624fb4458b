namespace Game.Battle;

/// <summary>Places the player's turret when a battle is prepared.</summary>
public sealed class PlayerSpawnPoint : VexBehaviour, ILevelStateListener
{
    [Designer] private readonly UnitBase _playerTemplate = null!;

    public void OnLevelPrepare(LevelSettings level)
    {
        var player = _playerTemplate.Instantiate(Transform);
        VexEventSystem.Instance.GetVexAction<IPlayerStateListener>(l => l.OnPlayerSpawned(player));
    }
}
