namespace Game.Battle;

/// <summary>Hears of every unit that enters the battle, before it is initialised.</summary>
[Listener]
public interface IUnitSpawnListener
{
    void OnUnitSpawned(UnitBase unit, bool isEnemy);
}
