namespace Game.Battle;

/// <summary>A growing list of copies of one template; a copy is free again as soon as its object is switched off.</summary>
public sealed class SimplePool<T> where T : Component
{
    private readonly List<T> _pool = [];
    private T _template = null!;

    public SimplePool()
    {
    }

    public SimplePool(T template) => Initialize(template);

    public void Initialize(T template) => _template = template;

    /// <summary>Switches on the first free copy, or a new one made under <paramref name="transform"/>.</summary>
    public T GetElement(Transform? transform)
    {
        var element = FirstFree();
        if (element is null)
        {
            element = _template.InstantiateInactive(transform);
            _pool.Add(element);
        }

        element.Owner.SetActive(true);
        return element;
    }

    private T? FirstFree()
    {
        foreach (var element in _pool)
        {
            if (element.IsAlive && !element.Owner.IsActiveSelf)
                return element;
        }

        return null;
    }
}
