namespace VexSystemUtils;

/// <summary>Base of the components that show a stored integer.</summary>
public abstract class IntStorageListener : StorageListener<int>;
