using System.Text.Json;
using System.Text.Json.Nodes;

namespace Harness.Faults;

/// <summary>Reads a store as a whole, and tells whether a stored value has lost anything.</summary>
public static class StoredProfile
{
    /// <summary>Every key with its int, float or text.</summary>
    public static Dictionary<string, object> Values(this PreferenceStore store) => store.Keys.ToDictionary(key => key, object (key) =>
        store.GetInt(key, 1) == store.GetInt(key, 2) ? store.GetInt(key)
        : store.GetFloat(key, 1).Equals(store.GetFloat(key, 2)) ? store.GetFloat(key)
        : store.GetString(key));

    /// <summary>True when no number has fallen, no list has shrunk, no flag has been cleared and no text has changed.</summary>
    public static bool Keeps(object before, object? after) => after is not null && Keeps(Parse(before), Parse(after));

    private static bool Keeps(JsonNode? before, JsonNode? after) => (before, after) switch
    {
        (JsonObject was, JsonObject now) => was.All(member => Keeps(member.Value, now[member.Key])),
        (JsonArray was, JsonArray now) => was.All(item => now.Any(kept => Keeps(item, kept))),
        (JsonValue was, JsonValue now) when was.TryGetValue(out double had) && now.TryGetValue(out double has) => has >= had,
        _ => before?.GetValueKind() == JsonValueKind.False || JsonNode.DeepEquals(before, after),
    };

    private static JsonNode? Parse(object value)
    {
        var text = FormattableString.Invariant($"{value}");
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return text;
        }
    }
}
