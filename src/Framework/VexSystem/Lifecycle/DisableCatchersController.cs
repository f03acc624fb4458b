/*
 * Keys catchers by scene object, so hidden components on one object share one. VexBehaviour asks
 * for a catcher when it initialises while inactive, and hands it back on waking; the emptied
 * catcher then returns through AddToPool. Initialize must run first, since pooling parents
 * catchers to _poolTr.
 */
namespace VexSystem;

/// <summary>Lends a <see cref="DisableCatcher"/> to each object that has components wired while hidden.</summary>
[AutoRegistry]
public sealed class DisableCatchersController : IInitializable
{
    private readonly Dictionary<SceneObject, DisableCatcher> _disableCatchers = [];
    private readonly List<DisableCatcher> _pool = [];
    private Transform _poolTr = null!;

    public void Initialize()
    {
        var pool = new SceneObject("DisableCatchersPool");
        pool.KeepAcrossScenes();
        _poolTr = pool.Transform;
    }

    public DisableCatcher RegistryForceOnDestroy(VexBehaviour component)
    {
        if (!_disableCatchers.TryGetValue(component.Owner, out var catcher))
        {
            catcher = TakeIdleCatcher() ?? CreateCatcher();
            catcher.Initialize(this);
            _disableCatchers[component.Owner] = catcher;
            // Parented under the served object, so the catcher is destroyed along with it and can
            // pass that on.
            catcher.Transform.SetParent(component.Transform);
        }

        catcher.AddOnDispose(component);
        return catcher;
    }

    public void AddToPool(DisableCatcher catcher)
    {
        // Drops the old owner's entry first; otherwise that object would still find this catcher
        // after it had been lent elsewhere.
        RemoveCatcher(catcher);
        catcher.Transform.SetParent(_poolTr);
        _pool.Add(catcher);
    }

    public void RemoveCatcher(DisableCatcher catcher)
    {
        // Covers a catcher destroyed while idle as well as one in use, which is found by value
        // because the map is keyed by object.
        _pool.Remove(catcher);
        if (_disableCatchers.FirstOrDefault(entry => entry.Value == catcher).Key is { } served)
            _disableCatchers.Remove(served);
    }

    // Made active at the top of the scene, because only a component that has woken is told of its destruction.
    private static DisableCatcher CreateCatcher() => new SceneObject("DisableCatcher") { IsHelper = true }.Add<DisableCatcher>();

    private DisableCatcher? TakeIdleCatcher()
    {
        if (_pool.Count == 0)
            return null;

        var catcher = _pool[^1];
        _pool.RemoveAt(_pool.Count - 1);
        return catcher;
    }
}
