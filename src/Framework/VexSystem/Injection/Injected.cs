namespace VexSystem;

/// <summary>
/// The run's one <typeparamref name="T"/>, made on first use with its injected fields filled: how a static helper, which
/// has no fields of its own, gets the systems it works with.
/// </summary>
public static class Injected<T> where T : class, new()
{
    public static T Value => PerRun<Made>.Value.Item;

    private sealed class Made
    {
        public T Item { get; } = Filled(new T());

        private static T Filled(T made)
        {
            Injector.InjectMade(made);
            return made;
        }
    }
}
