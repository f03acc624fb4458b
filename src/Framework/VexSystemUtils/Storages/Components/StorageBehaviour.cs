namespace VexSystemUtils;

/// <summary>Base of the components that work on the storage whose key the designer picks.</summary>
public abstract class StorageBehaviour<T> : VexBehaviour
{
    [Designer] private readonly StorageKey _storageKey = null!;
    [Inject] private readonly DataStorageSystem _dataStorageSystem = null!;

    public Storage<T> Storage { get; private set; } = null!;

    protected override void OnInitialize() => Storage = _dataStorageSystem.GetStorage<T>(_storageKey);
}
