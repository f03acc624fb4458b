using System.Reflection;

namespace VexSystem;

/// <summary>The framework's start-up hooks, its step in the frame and its pass over each loaded scene.</summary>
public static class VexEntry
{
    internal const string MainAssemblyName = "Game";

    /// <summary>Raised after each scene load, once the scene's hidden panels are wired.</summary>
    public static event Action<Scene>? SceneInjected
    {
        add => PerRun<Hooks>.Value.SceneInjected += value;
        remove => PerRun<Hooks>.Value.SceneInjected -= value;
    }

    /// <summary>The game's own code module.</summary>
    public static Assembly MainAssembly { get; } = Assembly.Load(MainAssemblyName);

    /// <summary>
    /// The earliest start-up hook: joins the frame loop, starts to follow scene loads and fills the injected fields of
    /// everything that the run gains from now on.
    /// </summary>
    public static void Initialize()
    {
        Scenes.Loaded += LoadedScene;
        Runtime.Current.Loop.Add(FramePhase.Hooks, OnUpdate);
        var injector = Injector.Instance;

        // The follower is told at once of everything read from content so far, which must not make systems ahead of
        // their place in the start-up order; making them ends the start-up.
        injector.StartingUp = true;
        Runtime.Current.FollowMaking(injector);
    }

    /// <summary>The hook before the first scene: creates the registered classes of the modules that the settings list.</summary>
    public static void InitializeSystems() => StartUp(() =>
    {
        foreach (var name in VexSystemSettings.Instance.AssembliesNames)
            Guard.Run(() => Create(CodeModule.Of(Assembly.Load(name))));
    });

    /// <summary>
    /// Reads, on the calling thread and with no run, what start-up and the first scenes will ask of these modules' classes, so
    /// that a start which follows finds it read. A class whose wiring cannot be read is left for the run to report.
    /// </summary>
    public static void Prepare(IEnumerable<Assembly> modules)
    {
        foreach (var module in modules)
        {
            Prepare(() => CodeModule.Of(module));
            foreach (var type in module.GetTypes())
            {
                if (type.IsClass && !type.IsAbstract && !type.ContainsGenericParameters)
                    Prepare(() => PrepareWiring(type));
            }
        }
    }

    /// <summary>Creates a module's registered classes in order; one that fails is logged and the rest go on.</summary>
    public static void Configure(CodeModule module) => StartUp(() => Create(module));

    public static void OnUpdate() => Injector.Instance.Update();

    /// <summary>The first type of the game's module with this short name.</summary>
    public static Type? GetTypeFromName(string name) => Array.Find(MainAssembly.GetTypes(), type => type.Name == name);

    // Whatever fails here fails again when the run asks for it, and is reported there.
    private static void Prepare(Action read)
    {
        try
        {
            read();
        }
        catch (Exception)
        {
        }
    }

    private static void PrepareWiring(Type type)
    {
        var wiring = TypeWiring.Of(type);
        if (wiring.InjectedFields.Length == 0 && !type.IsAssignableTo(typeof(VexBehaviour)) && !wiring.IsAutoRegistered)
            return;

        _ = wiring.IsSingleton;
        _ = wiring.ListensTo;
        _ = wiring.Raises;
    }

    private static void StartUp(Action create)
    {
        var injector = Injector.Instance;
        injector.StartingUp = true;
        try
        {
            create();
        }
        finally
        {
            injector.StartingUp = false;
        }
    }

    private static void Create(CodeModule module)
    {
        var injector = Injector.Instance;
        foreach (var type in module.RegisteredClasses)
            Guard.Run(() => injector.CreateAndRegisterInstance(type, type.GetCustomAttribute<AutoRegistryAttribute>()));

        var assets = injector.RegisteredTypes.Count(type => type.IsAssignableTo(typeof(Asset)));
        var systems = injector.RegisteredTypes.Count - assets;
        Log.Info($"{module.Name} VexSystem register {systems} systems and {assets} scriptable objects.");
    }

    private static void LoadedScene(Scene scene)
    {
        var behaviours = Scenes.FindAll<VexBehaviour>(includeInactive: true);
        var initialized = 0;
        foreach (var behaviour in behaviours)
        {
            if (!behaviour.Enabled || !TypeWiring.Of(behaviour.GetType()).InitializesHidden)
                continue;

            behaviour.Initialize();
            initialized++;
        }

        Log.Info($"VexSystem inject to {behaviours.Count} and inited {initialized} objects.");
        PerRun<Hooks>.Value.SceneInjected?.Invoke(scene);
    }

    private sealed class Hooks
    {
        public Action<Scene>? SceneInjected { get; set; }
    }
}
