/*
 * Expand stocks objects ahead of need, GetInstance hands them out, and an object comes back by
 * raising its own Release event, which runs TakeBack.
 */
namespace Game.Battle;

/// <summary>A stack of reusable objects that makes a new one whenever it runs dry.</summary>
public class Pool<T> : IPool where T : IPoolable
{
    private readonly Stack<IPoolable> _pool = [];
    private readonly Action<IPoolable> _takeBack;

    public Pool() => _takeBack = TakeBack;

    public int MaybePoolSize { get; private set; }

    public int CurrentPoolSize { get; private set; }

    public IPool Initialize(int amount)
    {
        Expand(amount);
        return this;
    }

    public void Expand(int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            MaybePoolSize++;
            CurrentPoolSize++;
            var item = CreateInstance();
            item.OnInstanced();
            _pool.Push(item);
        }
    }

    /// <summary>
    /// Wanting 5 with 2 waiting makes 3; wanting 2 with 5 waiting gives -3, and the loop in Expand
    /// then makes nothing.
    /// </summary>
    public void LazyExpand(int amount) => Expand(amount - _pool.Count);

    public T GetInstance()
    {
        CurrentPoolSize--;
        // Only the top is examined, so a busy top means a new object even if idle ones lie beneath
        // it.
        var item = _pool.TryPeek(out var top) && IsIdle((T)top) ? _pool.Pop() : CreateInstance();
        item.Release += _takeBack;
        return (T)item;
    }

    object IPool.GetInstance() => GetInstance();

    protected virtual IPoolable CreateInstance() => Activator.CreateInstance<T>();

    /// <summary>False while an object that has announced its return is still winding up.</summary>
    protected virtual bool IsIdle(T item) => true;

    private void TakeBack(IPoolable item)
    {
        CurrentPoolSize++;
        // Unsubscribing pairs with GetInstance, so one handing-out leads to one return and the
        // object is not pushed twice.
        item.Release -= _takeBack;
        _pool.Push(item);
    }
}
