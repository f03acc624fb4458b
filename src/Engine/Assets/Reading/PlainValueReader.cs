/*
 * Turns a node into a plain value by testing the wanted type case by case. ValueReader asks Reads
 * first and sends only the types it accepts here, so Read can treat whatever falls through its
 * special cases as a single scalar. Bad input is reported to the ContentReader at its node and
 * mostly comes back as null, so reading goes on and one run can report several errors.
 */
using System.Globalization;

namespace Engine;

/// <summary>Reads numbers, texts, enumerations, vectors, colours, layers and class names, the same in every culture.</summary>
internal sealed class PlainValueReader(ContentReader reader)
{
    private static readonly HashSet<Type> s_others =
    [
        typeof(string), typeof(Vector2), typeof(Vector4), typeof(Rect), typeof(Color), typeof(LayerSet), typeof(Type),
        typeof(TimeSpan), typeof(Guid),
    ];

    /// <summary>
    /// Filled by the first call of ReadLayer and kept from then on, so the table's document is read
    /// once per reader.
    /// </summary>
    private LayerTable? _layers;

    public static bool Reads(Type type) => type.IsPrimitive || type.IsEnum || s_others.Contains(type);

    public object? Read(ContentNode node, Type type)
    {
        if (type == typeof(Vector2))
            return ReadNumbers(node, 2) is [var x, var y] ? new Vector2(x, y) : null;
        if (type == typeof(Vector4))
            return ReadNumbers(node, 4) is { } parts ? new Vector4(parts) : null;
        if (type == typeof(Rect))
            return ReadNumbers(node, 4) is [var x, var y, var width, var height] ? new Rect(x, y, width, height) : null;
        // A single name and a list are both joined into one set. An unknown name adds nothing but
        // its error.
        if (type == typeof(LayerSet))
            return OneOrMany(node).Aggregate(LayerSet.None, (set, name) => set | ReadLayer(name));
        // Each item is read as one name of the enumeration and its bits are joined: names worth 1
        // and 4 give 5. An item that fails is null, which converts to 0 and leaves the others
        // intact. A list for an enumeration without the flags attribute falls through to the error
        // below.
        if (type.IsEnum && node is ListNode flags && type.IsDefined(typeof(FlagsAttribute), inherit: false))
            return Enum.ToObject(type, flags.Items.Aggregate(0L, (all, flag) => all | Convert.ToInt64(Read(flag, type), CultureInfo.InvariantCulture)));

        return node is ScalarNode scalar ? ReadScalar(scalar, type) : Fail(node, $"expected a single {type.Name}");
    }

    private static IReadOnlyList<ContentNode> OneOrMany(ContentNode node) => (node as ListNode)?.Items ?? [node];

    private object? ReadScalar(ScalarNode node, Type type)
    {
        var text = node.Text;
        if (type == typeof(Type))
            return reader.FindType(node, text, typeof(object));
        if (type == typeof(Color))
            return Color.TryParse(text, out var color) ? color : Fail(node, $"'{text}' is not a colour; one that starts with # needs quotes");
        if (type.IsEnum)
            return ReadEnum(node, type);

        // Text that does not parse, or a number out of range such as 300 for a byte, becomes an
        // error at the node; other exceptions pass through.
        try
        {
            if (type == typeof(TimeSpan))
                return TimeSpan.Parse(text, CultureInfo.InvariantCulture);

            return type == typeof(Guid) ? Guid.Parse(text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return Fail(node, $"'{text}' is not a valid {type.Name}");
        }
    }

    private object? ReadEnum(ScalarNode node, Type type)
    {
        var names = Enum.GetNames(type);
        // Case and dashes are ignored, so 'top-left' finds TopLeft. Only declared names match, so
        // a bare number is refused although Enum.Parse would take it.
        var name = Array.Find(names, name => name.Equals(node.Text.Replace("-", ""), StringComparison.OrdinalIgnoreCase));
        return name is null ? Fail(node, $"'{node.Text}' is not a {type.Name}{Spelling.Hint(node.Text, names)}") : Enum.Parse(type, name);
    }

    /// <summary>One number stands for all of them.</summary>
    private float[]? ReadNumbers(ContentNode node, int count)
    {
        // Loops rather than queries over the numbers, whose code would be compiled at start.
        var numbers = new float[count];
        if (node is ScalarNode)
        {
            // Read has already reported the bad number, so null is returned without a second
            // error.
            if (Read(node, typeof(float)) is not float single)
                return null;

            for (var index = 0; index < count; index++)
                numbers[index] = single;
            return numbers;
        }

        // The length must fit exactly: three numbers for a Vector2 are an error, not cut short.
        if (node is ListNode list && list.Items.Count == count)
        {
            for (var index = 0; index < count; index++)
                numbers[index] = reader.Read<float>(list.Items[index]);
            return numbers;
        }

        reader.Error(node, $"expected {count} numbers");
        return null;
    }

    private LayerSet ReadLayer(ContentNode node)
    {
        // The table is stored before its members are read, so a layer read through this object
        // meanwhile uses the table as it stands instead of loading it again. The 'type' entry
        // names the asset's class and is held back from the members.
        if (_layers is null)
        {
            _layers = new LayerTable();
            if (reader.Source.Document(LayerTable.AssetId) is { } table)
                reader.ReadMembers(_layers, table.Map([.. table.Entries.Where(entry => entry.Key.Text != "type")]));
        }

        var name = reader.Read<string>(node) ?? "";
        var layer = _layers.Find(name);
        if (layer is null)
            reader.Error(node, $"unknown layer '{name}'{Spelling.Hint(name, _layers.Names)}");

        return layer ?? LayerSet.None;
    }

    private object? Fail(ContentNode node, string message)
    {
        reader.Error(node, message);
        return null;
    }
}
