namespace Game.Battle;

/// <summary>A growing list of copies of one template; a copy is free again as soon as its object is switched off.</summary>
public sealed class SimplePool<T> where T : Component
{
    private readonly List<T> _pool = [];
    private T _template = null!;
    private int _next;

    public SimplePool()
    {
    }

    public SimplePool(T template) => Initialize(template);

    public void Initialize(T template) => _template = template;

    /// <summary>Switches on a free copy, or a new one made under <paramref name="transform"/>.</summary>
    public T GetElement(Transform? transform)
    {
        var element = FindFree();
        if (element is null)
        {
            element = _template.InstantiateInactive(transform);
            _pool.Add(element);
            _next = 0;
        }

        element.Owner.SetActive(true);
        return element;
    }

    // The search starts after the copy handed out last. Effects switch themselves off after a set time, so the oldest copy is
    // the likeliest free, and a crowded battle finds one at once instead of passing hundreds of busy sparks for every hit.
    private T? FindFree()
    {
        for (var i = 0; i < _pool.Count; i++)
        {
            var index = (_next + i) % _pool.Count;
            var element = _pool[index];
            if (element.IsAlive && !element.Owner.IsActiveSelf)
            {
                _next = (index + 1) % _pool.Count;
                return element;
            }
        }

        return null;
    }
}
