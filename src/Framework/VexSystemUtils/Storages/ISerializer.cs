namespace VexSystemUtils;

/// <summary>Converts a stored value to and from its text.</summary>
public interface ISerializer
{
    object? Deserialize(string data);

    string Serialize(object? data);
}

/// <summary>Converts a stored <typeparamref name="T"/> to and from its text.</summary>
public interface ISerializer<T> : ISerializer
{
    new T Deserialize(string data);

    string Serialize(T data);

    object? ISerializer.Deserialize(string data) => Deserialize(data);

    string ISerializer.Serialize(object? data) => Serialize((T)data!);
}
