namespace VexSystem;

/// <summary>Base of the components that are injected and hear events: on their channels while enabled, off them otherwise.</summary>
/// <remarks>One that must be told of things while it is hidden says so with <see cref="ListensWhileHidden"/>.</remarks>
public abstract class VexBehaviour : Component
{
    private readonly List<IVexAction> _subscriptions = [];
    private bool _initialized;
    private bool _registryFieldsInjected;
    private ChannelSet? _localChannels;
    private Action? _destroyActions;
    private DisableCatcher? _disableCatcher;

    /// <summary>True for a component that stays on its channels while it is disabled or hidden, until it is destroyed.</summary>
    protected virtual bool ListensWhileHidden => false;

    /// <summary>This component's own local channel. Global channels come from <see cref="VexEventSystem"/>.</summary>
    public VexAction<T> GetVexAction<T>() where T : class => (VexAction<T>)GetVexAction(typeof(T))!;

    /// <inheritdoc cref="GetVexAction{T}()"/>
    public VexAction<T>? GetVexAction<T>(bool createInstance) where T : class =>
        (VexAction<T>?)GetVexAction(typeof(T), createInstance);

    /// <inheritdoc cref="GetVexAction{T}()"/>
    public IVexAction? GetVexAction(Type type, bool createInstance = true) =>
        createInstance ? (_localChannels ??= new ChannelSet()).Get(type) : _localChannels?.Find(type);

    /// <summary>Joins another component's local channel until this one is destroyed or the returned action is run.</summary>
    public Action SubscribeTo<T>(VexBehaviour other) where T : class
    {
        IVexAction channel = other.GetVexAction<T>();
        channel.RegistryListener(this);
        Action leave = () => channel.RemoveListener(this);
        _destroyActions += leave;
        return leave;
    }

    /// <summary>Calls the listeners of a local channel with no error trap.</summary>
    public void InvokeListeners<T>(Action<T> action) where T : class
    {
        if (GetVexAction<T>(createInstance: false) is not { } channel)
            return;

        foreach (var listener in channel)
            action(listener);
    }

    public UnsubscribeToken? RegistryCatcher<T>(Action<T> catcher) where T : class => GetVexAction<T>().RegistryCatcher(catcher);

    public UnsubscribeToken? RegistryUnsubscribeCatcher<T>(Action<T> catcher) where T : class =>
        GetVexAction<T>().RegistryUnsubscribeCatcher(catcher);

    internal void Initialize()
    {
        if (_initialized)
            return;

        _initialized = true;
        var wiring = TypeWiring.Of(GetType());
        var injector = Injector.Instance;
        InjectRegistryFields(injector);
        injector.InjectFields(this, systemInjection: false, isComponent: true, FieldPart.Hierarchy);

        if (wiring.IsSingleton)
        {
            injector.RegisterInstance(this);
            _destroyActions += () => injector.RemoveInstance(GetType());
        }

        foreach (var listener in wiring.ListensTo)
            JoinChannelsOf(listener);
        foreach (var raised in wiring.Raises)
            GatherListenersOf(raised);

        if (!Owner.IsActive)
            _disableCatcher = injector.Require<DisableCatchersController>().RegistryForceOnDestroy(this);

        OnInitialize();
    }

    /// <summary>Fills the fields that come from the registry, which the component has from the moment it is made.</summary>
    internal void InjectRegistryFields(Injector injector)
    {
        if (_registryFieldsInjected)
            return;

        _registryFieldsInjected = true;
        injector.InjectFields(this, systemInjection: false, isComponent: true, FieldPart.Registry);
    }

    internal void InternalOnDispose() => OnDestroy();

    /// <summary>Start-up work, done once the component is injected and on its channels.</summary>
    protected virtual void OnInitialize()
    {
    }

    /// <summary>Clean-up, done once a component that was initialised is destroyed, whether or not it was ever shown.</summary>
    protected virtual void OnDispose()
    {
    }

    protected override void OnWake()
    {
        try
        {
            Initialize();
        }
        finally
        {
            // From here on the engine reports the destruction itself.
            _disableCatcher?.RemoveOnDispose(this);
            _disableCatcher = null;
        }
    }

    protected override void OnEnable()
    {
        for (var i = 0; i < _subscriptions.Count; i++)
            _subscriptions[i].RegistryListener(this);
    }

    protected override void OnDisable()
    {
        if (!ListensWhileHidden)
            LeaveChannels();
    }

    protected override void OnDestroy()
    {
        _destroyActions?.Invoke();
        LeaveChannels();
        OnDispose();
    }

    private void JoinChannelsOf(ListenerInterface listener)
    {
        if (listener.Global)
        {
            Join(VexEventSystem.Instance.GetVexAction(listener.Type)!);
            return;
        }

        // Raisers that are wired later find this listener themselves.
        foreach (var relative in Relatives.Find(this, typeof(VexBehaviour), upwards: !listener.Up))
        {
            if (relative != this && ((VexBehaviour)relative).GetVexAction(listener.Type, createInstance: false) is { } channel)
                Join(channel);
        }
    }

    private void GatherListenersOf(ListenerInterface raised)
    {
        var channel = GetVexAction(raised.Type)!;
        foreach (var listener in Relatives.Find(this, raised.Type, upwards: raised.Up))
        {
            if (listener == this)
                continue;

            if (listener is VexBehaviour behaviour)
                behaviour.Join(channel);
            else
                channel.RegistryListener(listener);
        }
    }

    private void Join(IVexAction channel)
    {
        channel.RegistryListener(this);
        if (!_subscriptions.Contains(channel))
            _subscriptions.Add(channel);
    }

    private void LeaveChannels()
    {
        for (var i = 0; i < _subscriptions.Count; i++)
            _subscriptions[i].RemoveListener(this);
    }
}
