using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>Turns plain records into JSON and back; <see cref="RecordMember"/> says which members take part.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        TypeInfoResolver = new RecordResolver(),
        Converters = { new VectorJsonConverter() },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true, IndentSize = 4, NewLine = "\n" };

    /// <summary>Readies the JSON library on a spare thread, so that the first save read at start need not wait for it.</summary>
    public static Task WarmUp() => Task.Run(static () => Read<Sample>(Write(new Sample())));

    public static string Write<T>(T value, bool pretty = false) => JsonSerializer.Serialize(value, pretty ? Pretty : Compact);

    /// <summary>Unknown keys are ignored; omitted members keep their defaults, and omitted lists and texts are empty.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException("The record is null.");

    /// <summary>Sets the members that the text names on an existing record; the rest keep their values.</summary>
    public static void Overwrite(string text, object record)
    {
        using var document = JsonDocument.Parse(text);
        foreach (var member in Compact.GetTypeInfo(record.GetType()).Properties)
        {
            if (document.RootElement.TryGetProperty(member.Name, out var value))
                member.Set?.Invoke(record, value.Deserialize(member.PropertyType, Compact));
        }
    }

    private sealed class Sample
    {
        public List<string> Names { get; set; } = ["sample"];

        public int Count { get; set; } = 1;

        public Vector2 Place { get; set; } = Vector2.One;

        // Each kind of value has its own code in the library, compiled the first time a record holds one: the saves read at
        // start hold these.
        public bool Flag { get; set; } = true;

        public DateTime When { get; set; } = DateTime.UnixEpoch;
    }
}
