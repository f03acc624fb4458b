/*
 * Builds a pool, plain or template-based, fills it and records it under its item type.
 */
namespace Game.Battle;

/// <summary>Makes pools that last for the whole run, at most one for each type.</summary>
[AutoRegistry]
public sealed class PoolSystem
{
    private readonly Dictionary<Type, IPool> _pools = [];

    public Pool<T> GetPool<T>(int amount) where T : IPoolable => Register(new Pool<T>(), amount);

    public Pool<T> GetPool<T>(int amount, T template, Transform? overrideParent) where T : Component, IPoolable
    {
        var parent = overrideParent ?? new SceneObject("Pool").Transform;
        // This applies to a parent passed in by the caller as well as to a new one.
        parent.Owner.KeepAcrossScenes();
        return Register(new ObjectTemplatePool<T>(template, parent), amount);
    }

    private Pool<T> Register<T>(Pool<T> pool, int amount) where T : IPoolable
    {
        // Add throws if the type already has a pool, so callers should keep the one they were
        // given.
        _pools.Add(typeof(T), pool.Initialize(amount));
        return pool;
    }
}
