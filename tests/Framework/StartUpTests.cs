/*
 * Checks how systems are started, ticked, wired and given events. Most tests hand a list of types
 * to Start, which configures the entry point with them as one module, and then read the Diary that
 * the nested Villager systems write to as they start, tick or wake. Others ask an injector
 * directly for a system or register plain objects with it. The order of the diary lines is the
 * result under test, so tests that care only about later behaviour clear the diary after starting.
 */
namespace Tests.Framework;

public sealed class StartUpTests : FrameworkTest
{
    [Listener]
    private interface IDawnListener
    {
        void OnDawn();
    }

    [Fact]
    public void Systems_start_by_order_then_by_the_table_with_their_dependencies_first_and_tick_the_same_way()
    {
        // Rooster comes first through its order of -1. The others share the default order and
        // follow the list, except that Mill has an injected Farm, which pulls Farm ahead of it and
        // ahead of Baker.
        Start(typeof(Mill), typeof(Baker), typeof(Farm), typeof(Rooster));
        Assert.Equal(["Rooster starts", "Farm starts", "Mill starts", "Baker starts"], Diary);

        Diary.Clear();
        Step();
        Assert.Equal(["Rooster ticks", "Farm ticks", "Mill ticks", "Baker ticks"], Diary);
    }

    [Fact]
    public void Systems_that_need_each_other_are_made_once_each()
    {
        // Hen and Egg inject each other. Egg starts first because Hen is waiting for it, yet its
        // Hen field already holds the instance that is returned here, so a system can be handed
        // out before its own Initialize has run.
        var hen = Injector.Instance.Require<Hen>();

        Assert.Same(hen, hen.Egg.Hen);
        Assert.Equal(["Egg starts", "Hen starts"], Diary);
    }

    [Fact]
    public void Systems_hear_the_events_they_implement_unless_they_opt_out()
    {
        Start(typeof(Sleeper), typeof(Rooster));
        Diary.Clear();

        VexEventSystem.Instance.GetVexAction<IDawnListener>(listener => listener.OnDawn());

        Assert.Equal(["Rooster wakes"], Diary);
    }

    [Fact]
    public void A_failed_start_is_logged_and_the_other_systems_still_run()
    {
        Start(typeof(Ruin), typeof(MissingSettings), typeof(Farm));
        Step();

        // Ruin appears in neither line: it throws before writing, and a system whose start failed
        // is not ticked afterwards. The errors below come in the order of the list.
        Assert.Equal(["Farm starts", "Farm ticks"], Diary);
        var errors = TakeErrors();
        Assert.Contains("collapsed", errors[0]);
        Assert.Contains("No found MissingSettings scriptable instance!", errors[1]);
    }

    [Fact]
    public void A_system_that_throws_ends_that_frames_pass_only()
    {
        Start(typeof(Farm), typeof(Stumbler), typeof(Baker));
        Diary.Clear();

        // In the first frame Farm ticks and Stumbler throws, so Baker is not reached. In the
        // second all three tick, which gives four lines and one error.
        Step(frames: 2);

        Assert.Equal(["Farm ticks", "Farm ticks", "Stumbler ticks", "Baker ticks"], Diary);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_field_that_cannot_be_filled_takes_the_first_instance_registered_later_and_no_other()
    {
        var injector = Injector.Instance;
        var customer = new Customer();
        var first = new Loaf();
        // No Loaf is registered yet, so the field stays null and the customer is left waiting.
        // Injecting the same object a second time throws.
        injector.RegistryInjection(customer);
        Assert.Throws<InvalidOperationException>(() => injector.RegistryInjection(customer));

        Assert.True(injector.RegisterInstance(first));
        Assert.False(injector.RegisterInstance(new Loaf()));
        // Removing the first loaf makes room for another, but the customer was already served and
        // keeps the first.
        injector.RemoveInstance<Loaf>();
        injector.RegisterInstance(new Loaf());

        Assert.Same(first, customer.Loaf);
    }

    [Fact]
    public void The_debugger_records_which_injection_caused_which()
    {
        var debugger = new InjectorDebugger();

        new Injector(debugger).GetInstance<Mill>();

        var mill = Assert.Single(debugger.Tree.RootNode.Children);
        Assert.IsType<Mill>(mill.Data);
        Assert.IsType<Farm>(Assert.Single(mill.Children).Data);
    }

    [Fact]
    public void The_pass_over_the_systems_allocates_nothing()
    {
        // Clock only counts, because the Villager systems build strings when they tick and would
        // spoil the measurement. The check on Ticks proves that the measured pass really reached a
        // system.
        var clock = Injector.Instance.Require<Clock>();

        Assert.Equal(0, Allocations.Of(VexEntry.OnUpdate));
        Assert.NotEqual(0, clock.Ticks);
    }

    private static void Start(params Type[] systems) => VexEntry.Configure(new CodeModule("Village", systems));

    private abstract class Villager : VexSystemBase, IInitializable, IUpdatable, IDawnListener
    {
        public virtual void Initialize() => Diary.Add($"{GetType().Name} starts");

        public virtual void Update() => Diary.Add($"{GetType().Name} ticks");

        public void OnDawn() => Diary.Add($"{GetType().Name} wakes");
    }

    [AutoRegistry(-1)]
    private sealed class Rooster : Villager;

    [AutoRegistry]
    private sealed class Farm : Villager;

    [AutoRegistry]
    private sealed class Baker : Villager;

    [AutoRegistry]
    private sealed class Mill : Villager
    {
        [Inject] public readonly Farm Farm = null!;
    }

    [AutoRegistry]
    private sealed class Hen : Villager
    {
        [Inject] public readonly Egg Egg = null!;
    }

    [AutoRegistry]
    private sealed class Egg : Villager
    {
        [Inject] public readonly Hen Hen = null!;
    }

    [AutoRegistry]
    private sealed class Sleeper : Villager
    {
        public override bool AutoRegistrationEvents => false;
    }

    [AutoRegistry]
    private sealed class Ruin : Villager
    {
        public override void Initialize() => throw new InvalidOperationException("collapsed");
    }

    [AutoRegistry]
    private sealed class Stumbler : Villager
    {
        private int _steps;

        public override void Update()
        {
            // The counter goes up before the throw, so the next call sees 1 and ticks normally.
            if (_steps++ == 0)
                throw new InvalidOperationException("tripped");
            base.Update();
        }
    }

    [AutoRegistry]
    private sealed class Clock : IUpdatable
    {
        public int Ticks { get; private set; }

        public void Update() => Ticks++;
    }

    [AutoRegistry]
    private sealed class MissingSettings : Asset;

    private sealed class Loaf;

    private sealed class Customer
    {
        [Inject] public readonly Loaf? Loaf = null;
    }
}
