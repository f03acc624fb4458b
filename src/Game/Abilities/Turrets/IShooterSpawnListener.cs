namespace Game.AbilitySys.Shooter;

/// <summary>Hears that a wall turret was made for an ability.</summary>
[Listener]
public interface IShooterSpawnListener
{
    void OnShooterSpawned(AbilityScriptable ability, AbilityShooter shooter);
}
