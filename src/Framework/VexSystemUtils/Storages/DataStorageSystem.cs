using System.Globalization;
using System.Reflection;

namespace VexSystemUtils;

/// <summary>Makes one storage for each <see cref="StorageKey"/> asset and hands it to everyone who names that key.</summary>
[AutoRegistry]
public sealed class DataStorageSystem : VexSystemBase, IInitializable
{
    private const BindingFlags StorageConstructor = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    [Inject] private readonly SerializationsSystem _serializationSystem = null!;

    private readonly Dictionary<string, object> _storage = [];

    public void Initialize()
    {
        foreach (var key in Content.LoadAll<StorageKey>())
        {
            DropIfOutOfBounds(key);
            CreateStorage(key.Key, key.DataSerializer.Type, key.DefaultValue);
        }
    }

    /// <summary>The storage of a key asset; every key asset that names a serializer has one.</summary>
    public Storage<T> GetStorage<T>(StorageKey key) => GetStorage<T>(key.Key)!;

    public Storage<T>? GetStorage<T>(string key) => (Storage<T>?)_storage.GetValueOrDefault(key);

    /// <returns>The new storage, or null when the class is not a typed serializer.</returns>
    public object? CreateStorage(string key, Type? serializerType, string? defaultValue)
    {
        if (serializerType?.GetInterfaces().FirstOrDefault(IsTypedSerializer) is not { } typedSerializer)
            return null;
        if (_storage.ContainsKey(key))
            throw new ArgumentException($"There is already a storage with the key '{key}'.", nameof(key));

        var storageType = typeof(Storage<>).MakeGenericType(typedSerializer.GenericTypeArguments);
        object?[] arguments = [key, _serializationSystem.GetSerializer(serializerType), defaultValue];
        return _storage[key] = Activator.CreateInstance(storageType, StorageConstructor, null, arguments, null)!;
    }

    private static void DropIfOutOfBounds(StorageKey key)
    {
        if (!int.TryParse(Prefs.GetString(key.Key), CultureInfo.InvariantCulture, out var stored) || (stored >= key.Least && stored <= key.Most))
            return;

        Prefs.BackUpUnreadable(key.Key, $"{stored} is not between {key.Least} and {key.Most}");
        Prefs.DeleteKey(key.Key);
    }

    private static bool IsTypedSerializer(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ISerializer<>);
}
