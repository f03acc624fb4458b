namespace VexSystemUtils;

/// <summary>Lets designer events add to and take from a stored integer.</summary>
public sealed class IntStorageChanger : StorageBehaviour<int>
{
    public void Add(int amount) => Storage.Add(amount);

    public void Remove(int amount) => Storage.Remove(amount);
}
