namespace Engine;

/// <summary>Keeps the enabled colliders in their grid and runs the contact step.</summary>
internal sealed class PhysicsWorld
{
    private readonly LayerGrids _grids = new();
    private readonly Roster<Collider> _colliders = new();

    // Those of them that listen for touches, in the same order: the step looks for touches of a few bolts among a crowd.
    private readonly Roster<Collider> _sensing = new();
    private readonly List<Collider> _stale = [];
    private readonly List<Collider> _found = [];
    private readonly List<ContactSensor> _sensors = [];

    public PhysicsWorld() => Runtime.Current.Loop.Add(FramePhase.Contacts, Step);

    public static PhysicsWorld Current => PerRun<PhysicsWorld>.Value;

    public void Add(Collider collider)
    {
        _colliders.Add(collider);
        if (collider.Sensor is not null)
            _sensing.Add(collider);
    }

    public void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        _sensing.Remove(collider);
        collider.Grid?.Remove(collider);
    }

    public void NoteStale(Collider collider) => _stale.Add(collider);

    /// <summary>The colliders that may overlap the area as things stand now; the list is reused by the next call.</summary>
    public List<Collider> Near(in Extent area, LayerSet layers)
    {
        CatchUp();
        _grids.Find(area, layers, _found);
        return _found;
    }

    private void CatchUp()
    {
        foreach (var collider in _stale)
        {
            collider.Measure();
            if (collider.IsActiveAndEnabled)
                _grids.Update(collider);
        }

        _stale.Clear();
    }

    // Every contact is found before the first is reported, so listeners are free to spawn, move and release.
    private void Step()
    {
        CatchUp();
        _colliders.Compact();
        _sensing.Compact();
        _sensors.Clear();
        for (var slot = 0; slot < _sensing.Slots; slot++)
        {
            if (_sensing[slot] is { Sensor: { } sensor } collider)
            {
                sensor.Detect(Near(collider.Extent, collider.Senses));
                _sensors.Add(sensor);
            }
        }

        for (var slot = 0; slot < _colliders.Slots; slot++)
            _colliders[slot]?.EndSweep();

        foreach (var sensor in _sensors)
            sensor.Report();
    }
}
