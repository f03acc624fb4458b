namespace VexSystemUtils;

/// <summary>Base of the components that show a stored float.</summary>
public abstract class FloatStorageListener : StorageListener<float>;
