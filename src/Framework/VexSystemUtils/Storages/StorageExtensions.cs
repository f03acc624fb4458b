namespace VexSystemUtils;

/// <summary>Reaches a storage straight from its key asset.</summary>
public static class StorageExtensions
{
    public static DataStorageSystem DSS => Injector.Instance.Require<DataStorageSystem>();

    public static Storage<T> GetStorage<T>(this StorageKey storageKey) => DSS.GetStorage<T>(storageKey);
}
