namespace Game.Battle;

/// <summary>A growing list of copies of one template; a copy is free again as soon as its object is switched off.</summary>
public sealed class SimplePool<T> where T : Component
{
    private readonly List<T> _pool = [];
    private readonly bool _inTurn;
    private T _template = null!;
    private int _next;

    public SimplePool()
    {
    }

    /// <param name="template">What the copies are made from.</param>
    /// <param name="inTurn">
    /// Looks for a free copy from the one after the last handed out, not from the first. Effects that switch themselves off
    /// after a fixed time are freed oldest first, so a crowded battle finds one at once instead of passing hundreds of busy
    /// copies for every hit. Without it copies are handed out in the order of the list, which screens that lay them out rely on.
    /// </param>
    public SimplePool(T template, bool inTurn = false)
    {
        _inTurn = inTurn;
        Initialize(template);
    }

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

    private T? FindFree()
    {
        var start = _inTurn ? _next : 0;
        for (var i = 0; i < _pool.Count; i++)
        {
            var index = (start + i) % _pool.Count;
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
