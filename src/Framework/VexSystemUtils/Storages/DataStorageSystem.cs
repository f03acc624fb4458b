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
            SetAsideIfDamaged(key);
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

    /// <summary>Stored text that cannot be this key's value is kept aside, and the default takes its place.</summary>
    private static void SetAsideIfDamaged(StorageKey key)
    {
        var text = Prefs.GetString(key.Key);
        if (text.Length == 0 || DamageIn(key, text) is not { } reason)
            return;

        Prefs.BackUpUnreadable(key.Key, reason);
        Prefs.DeleteKey(key.Key);
    }

    private static string? DamageIn(StorageKey key, string text)
    {
        if (key.DataSerializer.Type == typeof(IntSerializer))
        {
            if (!IntSerializer.TryRead(text, out var stored))
                return $"{text} is not a whole number between {int.MinValue} and {int.MaxValue}";

            return stored < key.Least || stored > key.Most ? $"{stored} is not between {key.Least} and {key.Most}" : null;
        }

        if (key.DataSerializer.Type == typeof(FloatSerializer))
            return FloatSerializer.TryRead(text, out var number) && float.IsFinite(number) ? null : $"{text} is not a number";

        return null;
    }

    private static bool IsTypedSerializer(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ISerializer<>);
}
