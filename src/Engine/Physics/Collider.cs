namespace Engine;

/// <summary>A trigger shape that follows its transform and lies on the layer its object had when it last moved or was enabled.</summary>
public abstract class Collider : Component
{
    private Vector2 _offset;
    private Vector2? _sweepStart;
    private bool _isStale;

    /// <summary>The shape's centre in the object's own space.</summary>
    [Designer]
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            MarkStale();
        }
    }

    /// <summary>The layers whose touches its listeners hear of.</summary>
    public LayerSet Senses { get; set; } = LayerSet.All;

    internal HitShape Shape { get; private set; }

    /// <summary>How far the shape has come since the last physics step.</summary>
    internal Vector2 Motion { get; private set; }

    /// <summary>Covers the shape all along its <see cref="Motion"/>.</summary>
    internal Extent Extent { get; private set; }

    internal ColliderGrid? Grid { get; set; }

    internal CellRange Cells { get; set; } = CellRange.Empty;

    /// <summary>Changes whenever the collider is switched, so that contacts of an earlier life are known as such.</summary>
    internal int Life { get; private set; }

    /// <summary>Exists only while something on the object listens for contacts.</summary>
    internal ContactSensor? Sensor { get; private set; }

    /// <summary>
    /// Declares that the object was put where it is rather than having travelled there. Without this, the path of a
    /// collider that has just been enabled counts from the next physics step.
    /// </summary>
    public void RestartSweep()
    {
        _sweepStart = Transform.ToWorld(_offset);
        MarkStale();
    }

    internal void Measure()
    {
        _isStale = false;
        Shape = ShapeAt(Transform.ToWorld(_offset), Transform.WorldMatrix);
        Motion = Shape.Center - _sweepStart ?? Vector2.Zero;
        Extent = Shape.Extent.SweptBy(-Motion);
    }

    internal void EndSweep()
    {
        _sweepStart = Shape.Center;
        Motion = Vector2.Zero;
    }

    protected sealed override void OnWake()
    {
        Transform.Moved += MarkStale;
        Transform.Kept += MarkStaleUnlessSettled;
    }

    protected sealed override void OnEnable()
    {
        Life++;
        Sensor ??= Get<ITriggerListener>() is null ? null : new ContactSensor(this);
        PhysicsWorld.Current.Add(this);
        MarkStale();
    }

    protected sealed override void OnDisable()
    {
        Life++;
        _sweepStart = null;
        Sensor?.Forget();
        PhysicsWorld.Current.Remove(this);
    }

    protected sealed override void OnDestroy()
    {
        Transform.Moved -= MarkStale;
        Transform.Kept -= MarkStaleUnlessSettled;
    }

    private protected abstract HitShape ShapeAt(Vector2 center, in Matrix3x2 world);

    private protected static Vector2 ScaleOf(in Matrix3x2 world) =>
        new(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());

    // The pose is as measured, but a measure would still narrow a shape swept by its last move, or file it on a new layer.
    private void MarkStaleUnlessSettled()
    {
        var motion = Shape.Center - _sweepStart ?? Vector2.Zero;
        var extent = Shape.Extent.SweptBy(-motion);
        if (!motion.HasSameBits(Motion) || !extent.Min.HasSameBits(Extent.Min) || !extent.Max.HasSameBits(Extent.Max)
            || Grid?.Layer != Owner.Layer)
            MarkStale();
    }

    private protected void MarkStale()
    {
        if (_isStale || !IsActiveAndEnabled)
            return;

        _isStale = true;
        PhysicsWorld.Current.NoteStale(this);
    }
}
