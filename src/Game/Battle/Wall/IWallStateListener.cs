namespace Game.Battle;

/// <summary>Hears that the wall has been placed and initialised.</summary>
[Listener]
public interface IWallStateListener
{
    void OnWallSpawned(UnitBase wall);
}
