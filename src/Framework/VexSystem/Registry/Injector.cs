using System.Diagnostics.CodeAnalysis;

namespace VexSystem;

/// <summary>
/// The run's registry of single instances by exact class: creates them, fills their fields and ticks them. It also fills the
/// fields of every object that the run gains, as the engine tells of it, and of those that game code makes from templates.
/// </summary>
public sealed class Injector : IDisposable, IMakingFollower
{
    private readonly Dictionary<Type, object> _instances = [];
    private readonly List<IUpdatable> _updatables = [];
    private readonly WaitingFields _waitingFields = new();
    private readonly FieldInjector _fieldInjector;
    private readonly IInjectorDebugger? _debugger;

    public Injector() : this(null)
    {
    }

    public Injector(IInjectorDebugger? debugger)
    {
        _debugger = debugger;
        _fieldInjector = new FieldInjector(this, _waitingFields);
    }

    public static Injector Instance => PerRun<Injector>.Value;

    internal IReadOnlyCollection<Type> RegisteredTypes => _instances.Keys;

    /// <summary>
    /// While start-up makes the systems, what is read from content takes only those made already and waits for the rest, so
    /// that start-up makes everything in its own order.
    /// </summary>
    internal bool StartingUp { get; set; }

    /// <summary>Fills the injected fields of an object that has just been made, if it has any.</summary>
    public static void InjectMade(object made) => Instance.InjectMade(made, null, creates: true);

    /// <summary>Finds the instance of exactly this class, creating a registered class that doesn't exist yet.</summary>
    public bool TryGetInstance(Type type, [NotNullWhen(true)] out object? instance)
    {
        if (!_instances.TryGetValue(type, out instance))
            instance = CreateAndRegisterInstance(type, bypassCheck: true);
        return instance != null;
    }

    /// <inheritdoc cref="TryGetInstance(Type, out object?)"/>
    public bool TryGetInstance<T>([NotNullWhen(true)] out T? instance) where T : class
    {
        instance = GetInstance<T>();
        return instance != null;
    }

    public object? GetInstance(Type type) => TryGetInstance(type, out var instance) ? instance : null;

    public T? GetInstance<T>() where T : class => (T?)GetInstance(typeof(T));

    /// <summary>The instance of a class that the caller cannot work without.</summary>
    public T Require<T>() where T : class =>
        GetInstance<T>() ?? throw new InvalidOperationException($"The registry has no {typeof(T).Name}.");

    /// <summary>Adds an object under its own class, unless that class is taken, and fills the fields waiting for it.</summary>
    public bool RegisterInstance(object instance, Type? type = null)
    {
        if (!_instances.TryAdd(instance.GetType(), instance))
            return false;

        _waitingFields.UpdateReferences(type ?? instance.GetType(), instance);
        return true;
    }

    /// <summary>Removes a class's entry and clears the fields that follow it.</summary>
    public bool RemoveInstance(Type instanceType)
    {
        if (!_instances.Remove(instanceType))
            return false;

        _waitingFields.UpdateReferences(instanceType, null);
        return true;
    }

    public bool RemoveInstance<T>() => RemoveInstance(typeof(T));

    /// <summary>Makes a registered system, with everything it injects, or loads a registered settings asset.</summary>
    public object? CreateAndRegisterInstance(Type type, AutoRegistryAttribute? reg = null, bool bypassCheck = false)
    {
        if (!bypassCheck && TryGetInstance(type, out var existing))
            return existing;

        if (reg == null && !TypeWiring.Of(type).IsAutoRegistered)
        {
            ReportUnregistered(type);
            return null;
        }

        return type.IsAssignableTo(typeof(Asset)) ? LoadSettings(type) : CreateSystem(type);
    }

    /// <summary>Fills the <see cref="InjectAttribute"/> fields of an object that its caller made. Do it once per object.</summary>
    public void RegistryInjection(object instance, bool forceInitializeSystems = false, bool isComponent = true)
    {
        // A hidden panel injects itself while it is wired, and a second pass would ask for its waiting fields twice.
        if (instance is VexBehaviour behaviour && TypeWiring.Of(instance.GetType()).InitializesHidden)
            behaviour.Initialize();
        else
            InjectFields(instance, forceInitializeSystems, isComponent);
    }

    void IMakingFollower.Read(object read) => InjectMade(read, null, creates: !StartingUp);

    void IMakingFollower.Made(object made, Component? holder) => InjectMade(made, holder, creates: true);

    /// <summary>Ticks every updatable system. One that throws ends the pass for this frame.</summary>
    public void Update()
    {
        // A system made on demand during the pass has its first tick next frame.
        var count = _updatables.Count;
        for (var i = 0; i < count; i++)
            _updatables[i].Update();
    }

    public void Dispose()
    {
        foreach (var disposable in _instances.Values.OfType<IDisposable>().ToList())
            disposable.Dispose();
    }

    public bool TryGetSystem(Type type, [NotNullWhen(true)] out object? system) => TryGetInstance(type, out system);

    public bool TryGetSystem<T>([NotNullWhen(true)] out T? system) where T : class => TryGetInstance(out system);

    public bool RegistrySingleton(object instance) => RegisterInstance(instance);

    public bool RemoveSingleton(object instance) => RemoveInstance(instance.GetType());

    public bool RemoveSingleton<T>() => RemoveInstance<T>();

    public VexAction<T> GetVexAction<T>() where T : class => VexEventSystem.Instance.GetVexAction<T>();

    public IVexAction? GetVexAction(Type type, bool createInstance = true) =>
        VexEventSystem.Instance.GetVexAction(type, createInstance);

    /// <summary>The instance of exactly this class, if it has been made; nothing is made here.</summary>
    internal object? Find(Type type) => _instances.GetValueOrDefault(type);

    internal void InjectFields(
        object instance,
        bool systemInjection,
        bool isComponent,
        FieldPart part = FieldPart.All,
        bool creates = true,
        Component? holder = null)
    {
        _debugger?.StartInjection(instance);
        try
        {
            _fieldInjector.Inject(instance, systemInjection, isComponent, part, creates, holder);
        }
        finally
        {
            _debugger?.EndInjection(instance);
        }
    }

    /// <summary>A component's registry fields are filled here and the rest when it is wired; anything else is filled whole.</summary>
    private void InjectMade(object made, Component? holder, bool creates)
    {
        if (TypeWiring.Of(made.GetType()).InjectedFields.Length == 0)
            return;

        if (made is VexBehaviour behaviour)
            behaviour.InjectRegistryFields(this);
        else
            InjectFields(made, systemInjection: false, isComponent: true, FieldPart.All, creates, holder);
    }

    private static void ReportUnregistered(Type type)
    {
        var message = $"Fail register singleton {type.Name}! {type.Name} not have AutoRegistryAttribute!";

        // A scene's singleton is absent whenever its scene is, which only a developer needs to hear.
        if (TypeWiring.Of(type).IsSingleton)
            Log.Debug(message);
        else
            Log.Warning(message);
    }

    private Asset? LoadSettings(Type type)
    {
        var settings = Content.LoadAll(type).FirstOrDefault();
        if (settings == null)
            Log.Error($"No found {type.Name} scriptable instance!");
        else
            RegisterInstance(settings);
        return settings;
    }

    private object CreateSystem(Type type)
    {
        var system = Activator.CreateInstance(type, nonPublic: true)!;

        // Registered before it is injected, so that systems which need each other find it instead of making another.
        RegisterInstance(system, type);
        RegistryInjection(system, forceInitializeSystems: true, isComponent: false);

        if (system is VexSystemBase { AutoRegistrationEvents: true })
            VexEventSystem.Instance.Subscribe(system);
        if (system is IInitializable initializable)
            initializable.Initialize();
        if (system is IUpdatable updatable)
            _updatables.Add(updatable);
        return system;
    }
}
