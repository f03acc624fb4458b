using System.Text.Json.Serialization;

namespace VexSystemUtils;

/// <summary>A class that the designer picks among those that implement an interface; content gives just its name.</summary>
public sealed class TypeContainer<T> : IReadsItself, IJsonOnSerializing, IJsonOnDeserialized
{
    [Saved] private string? _typeName;
    private Type? _type;

    /// <summary>The chosen class; one that doesn't implement <typeparamref name="T"/> counts as none.</summary>
    [NotSaved]
    public Type? Type
    {
        get => _type;
        set => _type = typeof(T).IsInterface && typeof(T).IsAssignableFrom(value) ? value : null;
    }

    void IReadsItself.Read(ContentNode node, ContentReader reader)
    {
        if (node.IsBlank)
            return;

        Type = reader.Source.Types.Find(reader.Read<string>(node) ?? "", typeof(T), out var problem);
        if (problem.Length > 0)
            reader.Error(node, problem);
    }

    void IJsonOnSerializing.OnSerializing() => _typeName = _type?.AssemblyQualifiedName;

    void IJsonOnDeserialized.OnDeserialized() => _type = string.IsNullOrEmpty(_typeName) ? null : Type.GetType(_typeName);
}
