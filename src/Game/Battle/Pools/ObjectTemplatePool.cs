namespace Game.Battle;

/// <summary>A pool of copies of one object template, which wait switched off.</summary>
public sealed class ObjectTemplatePool<T>(T obj, Transform? poolParent) : Pool<T>, IDisposable where T : Component, IPoolable
{
    public void Dispose() => poolParent?.Owner.Destroy();

    protected override IPoolable CreateInstance() => obj.InstantiateInactive(poolParent);

    // A projectile announces its release before it switches off, and a listener may fire another in between.
    protected override bool IsIdle(T item) => !item.Owner.IsActiveSelf;
}
