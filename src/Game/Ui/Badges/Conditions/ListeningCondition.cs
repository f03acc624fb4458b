namespace Game.Ui.Badges;

/// <summary>A badge condition that is injected, and whose subscriptions all end with it.</summary>
public abstract class ListeningCondition : NotificationCondition
{
    private Action? _unsubscribe;

    public sealed override void Initialize() => Subscribe();

    public sealed override void Destroy()
    {
        _unsubscribe?.Invoke();
        _unsubscribe = null;
    }

    protected abstract void Subscribe();

    protected void Join<T>(T listener) where T : class
    {
        var channel = VexEventSystem.Instance.GetVexAction<T>();
        channel.RegistryListener(listener);
        _unsubscribe += () => channel.RemoveListener(listener);
    }

    /// <summary>Checks again at every change of a stored number.</summary>
    protected Storage<int> Watch(StorageKey key)
    {
        var storage = key.GetStorage<int>();
        storage.ValueChanged += OnValueChanged;
        _unsubscribe += () => storage.ValueChanged -= OnValueChanged;
        return storage;
    }

    private void OnValueChanged(DynamicArguments? args) => Check();
}
