/*
 * Checks one event channel on its own, without the global event system. Each test registers Ear
 * listeners on the _channel field, raises the bell through Ring and compares the names gathered in
 * _heard, which the listeners and handlers share. The expected lists therefore pin down both who
 * was called and in what order.
 */
namespace Tests.Framework;

public sealed class VexActionTests : FrameworkTest
{
    private readonly VexAction<IBell> _channel = new();
    private readonly List<string> _heard = [];

    private interface IBell
    {
        void Ring();

        /// <summary>
        /// The default body lets the ears leave this out. The ref total shows that a value can be
        /// carried from one listener to the next.
        /// </summary>
        void Count(int step, ref int total) => total += step;
    }

    [Fact]
    public void Listeners_are_called_by_priority_and_then_in_registration_order_however_many_there_are()
    {
        // Forty listeners of equal priority are enough to expose an unstable sort. The library's
        // own sort keeps equal items in order for short lists of up to 16, so a smaller number
        // could pass by luck.
        var names = Enumerable.Range(0, 40).Select(number => $"plain {number}").ToList();
        _channel.RegistryListener(new LastEar(_heard));
        names.ForEach(name => _channel.RegistryListener(new Ear(name, _heard)));
        _channel.RegistryListener(new EarlyEar(_heard));
        _channel.RegistryListener(new FirstEar(_heard));

        Ring();

        Assert.Equal(["first", "early", .. names, "last"], _heard);
    }

    [Fact]
    public void Joining_and_leaving_during_an_invoke_wait_for_the_outermost_one_to_end()
    {
        var leaver = new Ear("leaver", _heard);
        var joiner = new Ear("joiner", _heard);
        var results = new List<RegistryResult>();
        var host = new Ear("host", _heard);
        // While an invoke is running, the joiner is only queued, and asking again reports that it
        // is already waiting. The leaver is still listed until the end, so registering it again
        // reports that it exists and does not cancel its removal. The nested Ring must not apply
        // these changes, because the outer call is still walking the list.
        host.Once = () =>
        {
            results.Add(_channel.RegistryListener(joiner));
            results.Add(_channel.RegistryListener(joiner));
            _channel.RemoveListener(leaver);
            results.Add(_channel.RegistryListener(leaver));
            Ring();
        };
        _channel.RegistryListener(host);
        _channel.RegistryListener(leaver);

        Ring();
        // The nested call reaches host and leaver before the outer call moves on to leaver, hence
        // the doubled names.
        Assert.Equal(["host", "host", "leaver", "leaver"], _heard);
        Assert.Equal([RegistryResult.WaitToAdd, RegistryResult.CurrentlyWaitedAdd, RegistryResult.TryAddExist], results);

        _heard.Clear();
        Ring();
        Assert.Equal(["host", "joiner"], _heard);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_rest_are_still_called()
    {
        _channel.RegistryListener(new Ear("faulty", _heard) { Once = () => throw new InvalidOperationException("cracked") });
        _channel.RegistryListener(new Ear("sound", _heard));

        Ring();

        Assert.Equal(["faulty", "sound"], _heard);
        Assert.Contains("cracked", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Handlers_wrap_each_call_from_the_lowest_priority_inwards()
    {
        // Priority 1 wraps priority 5, and the whole chain runs again for every listener. With the
        // inner handler gone, the second Ring gives outer, a, outer, b.
        var inner = new Muffler("inner", 5, _heard);
        _channel.RegistryListener(new Ear("a", _heard));
        _channel.RegistryListener(new Ear("b", _heard));
        Assert.True(_channel.RegisterHandler(inner));
        Assert.True(_channel.RegisterHandler(new Muffler("outer", 1, _heard)));
        Assert.False(_channel.RegisterHandler(inner));

        Ring();
        Assert.True(_channel.RemoveHandler(inner));
        Ring();

        Assert.Equal(["outer", "inner", "a", "outer", "inner", "b", "outer", "a", "outer", "b"], _heard);
    }

    [Fact]
    public void Catchers_are_told_of_joiners_and_leavers_until_their_tokens_are_disposed()
    {
        var ear = new Ear("ear", _heard);
        // The delegate is kept in a variable so that the same one can be offered twice; the second
        // offer returns null instead of a token.
        Action<IBell> onJoin = _ => _heard.Add("joined");
        var token = _channel.RegistryCatcher(onJoin)!;
        Assert.Null(_channel.RegistryCatcher(onJoin));
        _channel.RegistryUnsubscribeCatcher(_ => _heard.Add("left"));

        _channel.RegistryListener(ear);
        _channel.RemoveListener(ear);
        token.Dispose();
        _channel.RegistryListener(ear);

        Assert.Equal(["joined", "left"], _heard);
    }

    [Fact]
    public void Raising_and_rejoining_allocate_nothing()
    {
        var ear = new Ear("a", _heard);
        _channel.RegistryListener(ear);
        _channel.RegistryListener(new Ear("b", _heard));
        var total = 0;

        var bytes = Allocations.Of(() =>
        {
            // The total is reset on every run, so the result does not depend on how often the
            // action is measured. Clearing the list keeps its capacity, so adding the names again
            // needs no new memory.
            total = 0;
            _heard.Clear();
            _channel.RemoveListener(ear);
            _channel.RegistryListener(ear);
            _channel.Invoke(static bell => bell.Ring());
            _channel.Invoke((Step: 1, Total: 0), static (bell, e) => bell.Count(e.Step, ref e.Total));
            _channel.Invoke(ref total, static (bell, ref sum) => bell.Count(1, ref sum));
            _channel.Invoke(10, ref total, static (bell, step, ref sum) => bell.Count(step, ref sum));
        });

        // Two ears add 1 each and then 10 each, which makes 22. The call with the tuple counts
        // into its own Total and leaves this one alone.
        Assert.Equal((0, 22), (bytes, total));
    }

    private void Ring() => _channel.Invoke(bell => bell.Ring());

    private class Ear(string name, List<string> heard) : IBell
    {
        public Action? Once { get; set; }

        public void Ring()
        {
            heard.Add(name);
            // The action is cleared before it runs, so an action that rings the bell again does
            // not start itself over.
            var once = Once;
            Once = null;
            once?.Invoke();
        }
    }

    [EventListener(ListenerFlags.First)]
    private sealed class FirstEar(List<string> heard) : Ear("first", heard);

    [EventListener(-5)]
    private sealed class EarlyEar(List<string> heard) : Ear("early", heard);

    [EventListener(ListenerFlags.Last)]
    private sealed class LastEar(List<string> heard) : Ear("last", heard);

    /// <summary>
    /// A handler is itself an IBell: it notes its name and passes the call on to Listener, which is
    /// either the next handler inwards or the ear. Leaving out that last call would silence
    /// everything inside it.
    /// </summary>
    private sealed class Muffler(string name, int priority, List<string> heard) : VexSystem.EventHandler<IBell>, IBell
    {
        public override int GetPriority() => priority;

        public void Ring()
        {
            heard.Add(name);
            Listener.Ring();
        }
    }
}
