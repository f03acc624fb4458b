namespace Engine;

/// <summary>A piece of behaviour or data on a scene object.</summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;
    private SceneObject _owner = null!;

    // Kept here as well, so that a component's own pose is one step away: a crowd's updates would otherwise visit every
    // object only to find its transform.
    private Transform _transform = null!;

    public SceneObject Owner
    {
        get => _owner;
        internal set => (_owner, _transform) = (value, value.Transform);
    }

    public Transform Transform => _transform;

    /// <summary>The owner's layout box; fails for an object that has none.</summary>
    public Box Box => Owner.Box;

    public override string Name
    {
        get => Owner.Name;
        set => Owner.Name = value;
    }

    /// <summary>The component's own switch, distinct from whether its object is active.</summary>
    [Designer]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool HasWoken { get; private set; }

    /// <summary>Of the components that start in one frame, lower values start first.</summary>
    protected internal virtual int StartPriority => 0;

    /// <summary>
    /// Asked each time the component is enabled: false when its update has nothing to do for as long as it stays enabled, so
    /// that a large crowd of such components costs the frame nothing.
    /// </summary>
    protected internal virtual bool NeedsUpdates => true;

    internal bool HasStarted { get; private set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    public List<T> GetAll<T>() where T : class => Owner.GetAll<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Owner.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Owner.GetInParents<T>();

    public List<T> GetAllInParents<T>() where T : class => Owner.GetAllInParents<T>();

    /// <summary>Runs a routine up to its first wait now and the rest in later frames, for as long as the object stays active.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Lifecycle.StartRoutine(this, steps);

    /// <summary>Removes this component alone at the end of the frame.</summary>
    public void DestroyComponent() => Runtime.Current.Lifecycle.Doom(this);

    /// <summary>Called once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Called once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Called only on a component that woke.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Brings the component in line with its switch and its object, calling whichever callbacks that takes.</summary>
    internal void Refresh()
    {
        if (Owner is null || !IsAlive)
            return;

        if (Owner.IsActive && !HasWoken)
        {
            HasWoken = true;
            Guard.Run(this, static component => component.OnWake());
        }

        SetRunning(IsAlive && Owner.IsActive && _enabled);
    }

    internal void Start()
    {
        HasStarted = true;
        Guard.Run(this, static component => component.OnStart());
    }

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void End()
    {
        if (!IsAlive)
            return;

        SetRunning(false);
        if (HasWoken)
            Guard.Run(this, static component => component.OnDestroy());

        IsAlive = false;
    }

    private void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = running;
        if (running)
        {
            Runtime.Current.Lifecycle.Join(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Runtime.Current.Lifecycle.Leave(this);
            Guard.Run(this, static component => component.OnDisable());
        }
    }
}
