namespace VexSystemUtils;

/// <summary>Names the object whose attached data its implementer waits for.</summary>
public interface IDASObjectTargetProvider
{
    object? TargetObjectData { get; }
}

/// <summary>Waits for data of exactly one class to be attached to one object.</summary>
[Listener]
public interface IDASDataWaiter<T> : IDASObjectTargetProvider
{
    void OnDataAttached(T data);
}
