namespace VexSystemUtils;

/// <summary>Adds to and takes from a stored integer. There are no bounds: callers check what the player can afford.</summary>
public static class IntStorage
{
    public static void Add(this Storage<int> storage, int value) =>
        storage.SetValue(Maths.AddCapped(storage.Value, value), new DynamicArguments(new AddedVal(value)));

    public static void Remove(this Storage<int> storage, int value) => storage.Add(-value);

    /// <summary>The signed amount of the change being announced.</summary>
    public readonly record struct AddedVal(int AddedValue);
}
