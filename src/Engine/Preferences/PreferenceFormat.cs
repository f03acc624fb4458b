/*
 * Converts the store's entries to indented JSON and back, keeping no state between calls. Write
 * sorts the entries once, then passes over them for each table, taking those that hold that type.
 * Read fills one dictionary from the tables in turn and reports malformed content as a single
 * exception type. Both sides must agree on the table names and on how non-finite floats are
 * spelled.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>The text of the preferences file: three sorted tables, one for each type of value.</summary>
internal static class PreferenceFormat
{
    /// <summary>
    /// Read requires all three names, so renaming one makes existing files count as unreadable.
    /// </summary>
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Write(Stream stream, IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        var sorted = values.OrderBy(entry => entry.Key, StringComparer.Ordinal).ToList();
        // Disposal pushes the remaining text into the stream but leaves it open, so the caller can
        // still flush it to disk.
        using var json = new Utf8JsonWriter(stream, Readable);
        json.WriteStartObject();

        json.WriteStartObject(Ints);
        foreach (var (key, value) in sorted)
        {
            if (value.Int is { } number)
                json.WriteNumber(key, number);
        }

        json.WriteEndObject();

        json.WriteStartObject(Floats);
        foreach (var (key, value) in sorted)
        {
            if (value.Float is { } number)
                WriteFloat(json, key, number);
        }

        json.WriteEndObject();

        json.WriteStartObject(Strings);
        foreach (var (key, value) in sorted)
        {
            // A deferred text that nobody has needed yet is worked out here, on the saving thread.
            if (value.ReadText() is { } text)
                json.WriteString(key, text);
        }

        json.WriteEndObject();
        json.WriteEndObject();
    }

    /// <exception cref="InvalidDataException">The text is not a preferences file.</exception>
    public static Dictionary<string, PreferenceValue> Read(Stream stream)
    {
        try
        {
            using var document = JsonDocument.Parse(stream);
            var root = document.RootElement;
            // A key repeated in the file keeps its last value, so one in both ints and strings
            // ends up as text.
            var values = new Dictionary<string, PreferenceValue>();
            foreach (var entry in root.GetProperty(Ints).EnumerateObject())
                values[entry.Name] = new PreferenceValue(Int: entry.Value.GetInt32());
            foreach (var entry in root.GetProperty(Floats).EnumerateObject())
                values[entry.Name] = new PreferenceValue(Float: ReadFloat(entry.Value));
            foreach (var entry in root.GetProperty(Strings).EnumerateObject())
                values[entry.Name] = new PreferenceValue(Text: entry.Value.GetString() ?? "");
            return values;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            // PreferenceFile turns to the backup on this type. A missing table, a root that is no
            // object and 1.5 among the ints all end here.
            throw new InvalidDataException(error.Message, error);
        }
    }

    // JSON has no numbers for infinity and NaN, and one such value must not stop every later save.
    private static void WriteFloat(Utf8JsonWriter json, string key, float number)
    {
        if (float.IsFinite(number))
            json.WriteNumber(key, number);
        else
            json.WriteString(key, number.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Text is parsed whatever it spells, so "NaN" and "1.5" both load.
    /// </summary>
    private static float ReadFloat(JsonElement element) => element.ValueKind == JsonValueKind.String
        ? float.Parse(element.GetString()!, CultureInfo.InvariantCulture)
        : element.GetSingle();
}
