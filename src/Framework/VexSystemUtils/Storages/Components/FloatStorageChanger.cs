namespace VexSystemUtils;

/// <summary>Lets designer events add to and take from a stored float.</summary>
public sealed class FloatStorageChanger : StorageBehaviour<float>
{
    public void Add(float amount) => Storage.Add(amount);

    public void Remove(float amount) => Storage.Remove(amount);
}
