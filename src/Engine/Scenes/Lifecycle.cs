/*
 * Keeps the lists that the frame loop walks and registers one step for each phase it serves. A
 * component enters through Join when it is enabled and leaves through Leave; if it overrides
 * OnStart, it first waits in a priority queue, and RunStarts then joins it again for its updates.
 * Routines and doomed objects have lists of their own, worked off in the wait and destruction
 * phases.
 */
namespace Engine;

/// <summary>Drives the running components through starts, updates, waits, late updates and deferred destruction.</summary>
internal sealed class Lifecycle
{
    private readonly PriorityQueue<Component, (int Priority, long Arrival)> _starting = new();
    private readonly Roster<Component> _updating = new();
    private readonly Roster<Component> _lateUpdating = new();
    private readonly List<Routine> _routines = [];
    private readonly Queue<EngineObject> _doomed = new();
    /// <summary>
    /// Breaks ties between equal priorities by order of arrival, which PriorityQueue alone does not
    /// guarantee.
    /// </summary>
    private long _arrivals;

    public Lifecycle(FrameLoop loop)
    {
        loop.Add(FramePhase.Starts, RunStarts);
        loop.Add(FramePhase.Updates, () => Visit(_updating, static component => component.Update()));
        loop.Add(FramePhase.Waits, RunRoutines);

        // What came alive during this frame's updates is set up before it is first drawn.
        loop.Add(FramePhase.LateUpdates, RunStarts);
        loop.Add(FramePhase.LateUpdates, () => Visit(_lateUpdating, static component => component.LateUpdate()));
        loop.Add(FramePhase.Destruction, DestroyDoomed);
    }

    public void Join(Component component)
    {
        var callbacks = ComponentCallbacks.Of(component);
        if (callbacks.Starts && !component.HasStarted)
        {
            // Nothing is added to the update lists yet, so no update can come before OnStart.
            _starting.Enqueue(component, (component.StartPriority, _arrivals++));
            return;
        }

        if (callbacks.Updates && component.NeedsUpdates)
            _updating.Add(component);
        if (callbacks.LateUpdates)
            _lateUpdating.Add(component);
    }

    public void Leave(Component component)
    {
        _updating.Remove(component);
        _lateUpdating.Remove(component);
    }

    public Routine StartRoutine(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Begin();
        _routines.Add(routine);
        return routine;
    }

    public void Doom(EngineObject target) => _doomed.Enqueue(target);

    public void RunStarts()
    {
        while (_starting.TryDequeue(out var component, out _))
        {
            // Leave does not touch this queue, so an entry may have been disabled since. One
            // disabled and enabled again before its start is queued twice; HasStarted drops the
            // second entry.
            if (!component.IsActiveAndEnabled || component.HasStarted)
                continue;

            component.Start();
            if (component.IsActiveAndEnabled)
                Join(component);
        }
    }

    public void DestroyDoomed()
    {
        // Whatever an OnDestroy callback dooms joins the same queue and goes in this pass too.
        while (_doomed.TryDequeue(out var target))
        {
            if (target is Component component)
            {
                component.End();
                component.Owner.Detach(component);
            }
            else
            {
                ((SceneObject)target).DestroyNow();
            }
        }
    }

    private static void Visit(Roster<Component> components, Action<Component> callback)
    {
        // A crowd's components and their poses are fetched a few steps before their turn, the component first.
        const int FetchAhead = 8;
        components.Compact();
        // The end is fixed beforehand, so slots added by a callback wait for the next pass. A slot
        // can be empty, hence the null check below.
        for (int slot = 0, end = components.Slots; slot < end; slot++)
        {
            if (slot + FetchAhead < end)
                Prefetch.Object(components[slot + FetchAhead]);
            if (slot + (FetchAhead / 2) < end)
                Prefetch.Object(components[slot + (FetchAhead / 2)]?.Transform);
            if (components[slot] is { } component)
                Guard.Run(component, callback);
        }
    }

    private void RunRoutines()
    {
        // Indexed, because a step may start another routine and so lengthen the list, which would
        // break a foreach.
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].Tick();

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
