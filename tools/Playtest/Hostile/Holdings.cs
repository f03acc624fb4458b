using System.Globalization;
using System.Text.Json.Nodes;

namespace Playtest.Hostile;

/// <summary>The progress laid into a profile before an attack, as the files on disk hold it.</summary>
internal sealed record Holdings(string Money, string Energy, string Level, string Experience)
{
    // Energy above the most that comes back by itself, so that no clock changes it.
    public static readonly Holdings Laid = new("4321", "200", "6", "35");

    /// <summary>Writes the progress as a main file and an equal backup, perhaps with a filler that makes the files large.</summary>
    public static void Lay(string folder, int fillerBytes = 0)
    {
        Directory.CreateDirectory(folder);
        var now = DateTime.Now.ToString(CultureInfo.InvariantCulture);
        var record = new JsonObject
        {
            ["ints"] = new JsonObject { ["cons"] = 1, ["FirstStart"] = 1, ["LastSavedLevel"] = 6 },
            ["floats"] = new JsonObject(),
            ["strings"] = new JsonObject
            {
                ["Money"] = Laid.Money,
                ["Energy"] = Laid.Energy,
                ["CharacterLevel"] = Laid.Level,
                ["CharacterExperience"] = Laid.Experience,
                ["LoginDate"] = now,
                ["LastEnergyUpdateDate"] = now,
                ["Filler"] = new string('x', fillerBytes),
            },
        };
        var text = record.ToJsonString();
        File.WriteAllText(Path.Combine(folder, "preferences.json"), text);
        File.WriteAllText(Path.Combine(folder, "preferences.backup.json"), text);
    }

    /// <summary>What the main file holds, or else the backup; null when neither is a readable record.</summary>
    public static JsonObject? Stored(string folder)
    {
        foreach (var name in new[] { "preferences.json", "preferences.backup.json" })
        {
            var path = Path.Combine(folder, name);
            try
            {
                if (IsPlainFile(path) && new FileInfo(path).Length < 100_000_000)
                    return JsonNode.Parse(File.ReadAllText(path))?["strings"]?.AsObject();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or System.Text.Json.JsonException)
            {
                // The next file, then.
            }
        }

        return null;
    }

    public static Holdings? Read(string folder) => Stored(folder) is { } strings
        ? new(Text(strings, "Money"), Text(strings, "Energy"), Text(strings, "CharacterLevel"), Text(strings, "CharacterExperience"))
        : null;

    /// <summary>The letters received, collected or not.</summary>
    public static int Letters(string folder) =>
        Stored(folder)?["mails"]?.GetValue<string>() is { } mails ? JsonNode.Parse(mails)?["mails"]?.AsArray().Count ?? 0 : 0;

    /// <summary>Not a folder, a link, a pipe or a device, each of which an attack may leave in a file's place.</summary>
    public static bool IsPlainFile(string path) =>
        Path.Exists(path) && Machine.Run("stat", "--format=%F", path).Trim() is "regular file" or "regular empty file";

    public static string Text(JsonObject strings, string key) => strings[key]?.GetValue<string>() ?? "";
}
