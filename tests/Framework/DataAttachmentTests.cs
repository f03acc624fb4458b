/*
 * Checks how records are attached to arbitrary target objects, how waiters hear of it, and how
 * controllers collect, tick and drop out. Each test resolves the systems it needs through
 * Injector, on top of the fresh framework from the base class. Waiter and Controller mostly note
 * what the framework calls on them, and the tests compare those notes afterwards.
 */
namespace Tests.Framework;

public sealed class DataAttachmentTests : FrameworkTest
{
    private static DataAttachmentSystem Attachments => Injector.Instance.Require<DataAttachmentSystem>();

    [Fact]
    public void A_target_holds_one_record_of_each_class_and_only_its_own_waiter_is_told()
    {
        object target = new();
        var (waiter, bystander) = (new Waiter(target), new Waiter(new object()));
        var first = new DynamicData<int>();
        // The result is dropped because only the provider's existence matters: the framework
        // starts without it, and the waiters hear of attachments through it.
        Injector.Instance.Require<DASWaitersProvider>();
        VexEventSystem.Instance.Subscribe(waiter);
        VexEventSystem.Instance.Subscribe(bystander);

        Assert.True(Attachments.AttachDynamicData(target, first));
        // The second record has the same class as the first, so it is refused and the waiter still
        // has one entry.
        Assert.False(Attachments.AttachDynamicData(target, new DynamicData<int>()));

        Assert.Equal([first], waiter.Received);
        Assert.Empty(bystander.Received);
    }

    [Fact]
    public void Disposing_a_record_detaches_it_but_not_a_successor()
    {
        object target = new();
        var (old, successor) = (new DynamicData<int>(), new DynamicData<int>());
        Attachments.AttachDynamicData(target, old);
        Attachments.DetachDynamicData(target, old);
        Attachments.AttachDynamicData(target, successor);

        // This record is already detached, so its disposal must not remove the successor, which is
        // stored under the same target and class.
        old.Dispose();
        Assert.True(Attachments.TryGetDynamicData<DynamicData<int>>(target, out var found) && found == successor);

        successor.Dispose();
        Assert.False(Attachments.TryGetDynamicData<DynamicData<int>>(target, out _));
    }

    [Fact]
    public void Destroying_an_object_disposes_its_records_which_leave_their_controllers()
    {
        var target = new SceneObject("Crate");
        var record = new DynamicData<int>();
        var controller = new Controller();
        Attachments.AttachDynamicData(target, record);
        controller.Attach(record);
        Assert.Equal([record], controller.Records);

        target.Destroy();
        // Gives the destruction a frame to be carried out before its effects are checked.
        Step();

        Assert.Empty(controller.Records);
        Assert.False(Attachments.TryGetDynamicData<DynamicData<int>>(target, out _));
    }

    [Fact]
    public void Controllers_are_shared_or_unique_and_are_ticked_until_disposed()
    {
        var system = Injector.Instance.Require<ControllerDataSystem>();
        var shared = system.GetController<Controller>(uniqueInstance: false);
        var unique = system.GetController<Controller>(uniqueInstance: true);
        Assert.Same(shared, system.GetController<Controller>(uniqueInstance: false));

        Step();
        // Comes between the two steps, so the shared controller is ticked once and the unique one
        // twice.
        shared.Dispose(null);
        Step();

        Assert.Equal((1, 2), (shared.Ticks, unique.Ticks));
        // With the shared controller gone, a request for a shared one returns the instance that
        // was made as unique, not a new one.
        Assert.Same(unique, system.GetController<Controller>(uniqueInstance: false));
    }

    private sealed class Waiter(object target) : IDASDataWaiter<DynamicData<int>>
    {
        public List<DynamicData<int>> Received { get; } = [];

        public object TargetObjectData => target;

        public void OnDataAttached(DynamicData<int> data) => Received.Add(data);
    }

    private sealed class Controller : IDataController<DynamicData<int>>, IUpdatable, IEventDisposable
    {
        public event PreDisposeDelegate? PreDispose;

        public List<DynamicData<int>> Records { get; } = [];

        public int Ticks { get; private set; }

        public void AttachInternal(DynamicData<int> data) => Records.Add(data);

        public void DetachInternal(DynamicData<int> data) => Records.Remove(data);

        public void Update() => Ticks++;

        /// <summary>
        /// Only raises the event. The ticks end because the framework reacts to it, so without this
        /// call the shared controller would go on being updated.
        /// </summary>
        public void Dispose(DynamicArguments? arguments) => PreDispose?.Invoke(this, arguments);
    }
}
