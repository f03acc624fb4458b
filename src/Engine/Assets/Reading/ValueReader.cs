/*
 * Picks the way to read a node from the wanted type first and the node's form second. Plain types
 * go to PlainValueReader; lists, dictionaries and records come back through Read for what they
 * hold, directly or by way of the ContentReader. References are resolved by id, or by ObjectFinder
 * when they start with '#'.
 */
using System.Collections;

namespace Engine;

/// <summary>Reads a node as a given type: a plain value, a collection, a reference or an inline record.</summary>
internal sealed class ValueReader(ContentReader reader)
{
    private readonly PlainValueReader _plain = new(reader);

    public static bool IsCollection(Type type) => ItemType(type) is not null || IsDictionary(type);

    public object? Read(ContentNode node, Type type)
    {
        var optional = Nullable.GetUnderlyingType(type);
        // None becomes null only where the type can hold it; for an int it goes on to the branches
        // below.
        if (node.IsNone && (optional is not null || !type.IsValueType))
            return null;

        type = optional ?? type;
        // Comes before the other tests, so a type that reads itself is not mistaken for a
        // collection. Engine objects are kept out because they may be written as references.
        if (type.IsAssignableTo(typeof(IReadsItself)) && !type.IsAssignableTo(typeof(EngineObject)))
            return ReadRecord(node, type);
        if (PlainValueReader.Reads(type))
            return _plain.Read(node, type);
        if (IsDictionary(type))
            return ReadDictionary(node, type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        if (ItemType(type) is { } itemType)
            return ReadList(node, type, itemType);
        // A tag, a blank or a map means an inline record instead.
        if (node is ScalarNode { Tag: null, IsBlank: false } reference && (type.IsInterface || type.IsAssignableTo(typeof(EngineObject))))
            return ReadReference(reference, type);

        return ReadRecord(node, type);
    }

    private static Type? ItemType(Type type)
    {
        if (type.IsArray)
            return type.GetElementType();

        // Asks whether a List would fit the type, so List<int> and IReadOnlyList<int> both count,
        // but HashSet<int> does not.
        return type.GenericTypeArguments is [var item] && typeof(List<>).MakeGenericType(item).IsAssignableTo(type) ? item : null;
    }

    private static bool IsDictionary(Type type) =>
        type.GenericTypeArguments is [_, _] pair && typeof(Dictionary<,>).MakeGenericType(pair).IsAssignableTo(type);

    private object? ReadReference(ScalarNode node, Type type)
    {
        // The second word narrows the type: '#Door Lock' finds the object Door and casts it to
        // Lock, while '#Door' alone is cast to the member's own type.
        var words = node.Text.Split(' ', 2, StringSplitOptions.TrimEntries);
        if ((words is [_, var component] ? reader.FindType(node, component, type) : type) is not { } wanted)
            return null;
        if (!words[0].StartsWith('#'))
            return reader.Resolve(node, node.ResolveId(words[0]), wanted);

        return ObjectFinder.Find(reader, node, words[0][1..]) is { } found ? reader.Cast(node, found, wanted) : null;
    }

    private object? ReadRecord(ContentNode node, Type type)
    {
        // A tag names the class to make, which must be a kind of the declared type.
        var actual = node.Tag is null ? type : reader.FindType(node, node.Tag, type);
        if (actual is not null && (actual.IsAssignableTo(typeof(Component)) || actual == typeof(SceneObject) || actual == typeof(Sprite)))
        {
            reader.Error(node, $"expected a reference to a {actual.Name}; one that starts with # needs quotes");
            return null;
        }

        var record = reader.Create(node, actual);
        if (record is not null)
            reader.Fill(record, node);

        return record;
    }

    private object? ReadList(ContentNode node, Type type, Type itemType)
    {
        if (node is not ListNode && !node.IsBlank)
        {
            reader.Error(node, "expected a list");
            return null;
        }

        var items = (node as ListNode)?.Items ?? [];
        var array = Array.CreateInstance(itemType, items.Count);
        // An item that fails is null, which an array of values stores as its default: a bad second
        // number in three gives 1, 0, 3, and the rest keep their places.
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], itemType), i);

        // The array itself serves for int[] or IReadOnlyList<int>; a List<int> is constructed from
        // it.
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, [array]);
    }

    private IDictionary ReadDictionary(ContentNode node, Type keyType, Type valueType)
    {
        if (node is not MapNode && !node.IsBlank)
            reader.Error(node, "expected keys and values");

        var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!;
        foreach (var entry in (node as MapNode)?.Entries.Where(entry => !entry.Value.IsNone) ?? [])
        {
            // An entry is dropped if its key or value reads as null. Keys that differ in writing
            // but read as equal share one place, and the last one wins.
            if (Read(entry.Key, keyType) is { } key && Read(entry.Value, valueType) is { } value)
                map[key] = value;
        }

        return map;
    }
}
