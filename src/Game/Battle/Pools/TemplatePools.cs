namespace Game.Battle;

/// <summary>One pool for each template asked for, stocked on first use.</summary>
internal sealed class TemplatePools<T> where T : Component, IPoolable
{
    private const int FirstStock = 3;

    private readonly Dictionary<T, ObjectTemplatePool<T>> _pools = [];

    public static TemplatePools<T> Current => PerRun<TemplatePools<T>>.Value;

    public T Take(T template, Vector2 position)
    {
        if (!_pools.TryGetValue(template, out var pool))
        {
            _pools[template] = pool = new ObjectTemplatePool<T>(template, null);
            pool.Expand(FirstStock);
        }

        var item = pool.GetInstance();
        item.Transform.Position = position;
        item.Owner.SetActive(true);
        return item;
    }

    /// <summary>Drops the pools; their objects go with the scene.</summary>
    public void Clear() => _pools.Clear();
}
