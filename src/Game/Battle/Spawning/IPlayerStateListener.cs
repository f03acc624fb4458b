namespace Game.Battle;

/// <summary>Hears that the player's turret has been placed.</summary>
[Listener]
public interface IPlayerStateListener
{
    void OnPlayerSpawned(UnitBase player);
}
