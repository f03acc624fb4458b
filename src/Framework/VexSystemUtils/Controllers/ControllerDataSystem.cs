/*
 * Holds controllers in one list per exact run-time class, in the order they were added. Both made
 * and handed-in controllers go through AddController, which also subscribes to their disposal, so
 * a disposed controller leaves its list and is no longer ticked by Update.
 */
namespace VexSystemUtils;

/// <summary>Keeps controllers by class, makes them on request, ticks the updatable ones and forgets the disposed.</summary>
[AutoRegistry]
public sealed class ControllerDataSystem : VexSystemBase, IUpdatable
{
    private readonly Dictionary<Type, List<object>> _controllersData = [];

    public T GetController<T>(bool uniqueInstance) where T : class => (T)GetController(typeof(T), uniqueInstance);

    /// <param name="type">The controller's class.</param>
    /// <param name="uniqueInstance">Make a new controller even when there is one to share.</param>
    public object GetController(Type type, bool uniqueInstance)
    {
        // Shares the oldest controller still listed, even one made as unique: a call with true and
        // then one with false return the same object if the list was empty before.
        if (!uniqueInstance && ControllersOf(type) is [var shared, ..])
            return shared;

        var controller = Activator.CreateInstance(type)!;
        AddController(controller);
        return controller;
    }

    public void AddController(object controller)
    {
        var controllers = ControllersOf(controller.GetType());
        // Stops a second add from ticking the controller twice and subscribing to it twice.
        if (controllers.Contains(controller))
            return;

        controllers.Add(controller);
        if (controller is IEventDisposable disposable)
            disposable.PreDispose += OnControllerDisposed;
    }

    public void RemoveController(object controller)
    {
        // Looks the list up without creating it, so removing an unknown controller does nothing.
        _controllersData.GetValueOrDefault(controller.GetType())?.Remove(controller);
        if (controller is IEventDisposable disposable)
            disposable.PreDispose -= OnControllerDisposed;
    }

    public void Update()
    {
        foreach (var controllers in _controllersData.Values)
        {
            foreach (var controller in controllers)
                (controller as IUpdatable)?.Update();
        }
    }

    private List<object> ControllersOf(Type type)
    {
        if (!_controllersData.TryGetValue(type, out var controllers))
            _controllersData[type] = controllers = [];
        return controllers;
    }

    private void OnControllerDisposed(object sender, DynamicArguments? arguments) => RemoveController(sender);
}
