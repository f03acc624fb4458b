namespace Game.Battle;

/// <summary>Brings a unit into the battle, from its pool if it has one, and announces it.</summary>
[AutoRegistry]
public sealed class UnitSpawnSystem : VexSystemBase
{
    private readonly VexAction<IUnitSpawnListener> _channel = GetVexAction<IUnitSpawnListener>();

    /// <summary>Places a unit; the caller initialises it.</summary>
    public UnitBase SpawnUnit(UnitBase type, Vector2 position, bool isEnemy)
    {
        var unit = type.Get<UnitPoolable>() is { } poolable ? UnitPool.GetUnit(poolable, position) : type.Instantiate(position);

        // A split copy's template may be of a kind that no wave has stamped yet.
        if (isEnemy)
            unit.SetScriptable(type.Scriptable ?? EnemyCatalogue.WithTemplate(type));

        _channel.Invoke((unit, isEnemy), static (l, e) => l.OnUnitSpawned(e.unit, e.isEnemy));
        return unit;
    }
}
