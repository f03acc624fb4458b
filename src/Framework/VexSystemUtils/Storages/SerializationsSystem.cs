/*
 * Creates a serializer on the first request for its type and hands the same instance to later
 * requests, so state kept in a serializer is shared between its users.
 */
namespace VexSystemUtils;

/// <summary>Keeps one instance of each serializer class.</summary>
[AutoRegistry]
public sealed class SerializationsSystem : VexSystemBase
{
    private readonly Dictionary<Type, object> _serializations = [];

    public object GetSerializer(Type type)
    {
        // The type needs a public parameterless constructor; without one CreateInstance throws
        // before anything is stored.
        if (!_serializations.TryGetValue(type, out var serializer))
            _serializations[type] = serializer = Activator.CreateInstance(type)!;
        return serializer;
    }
}
