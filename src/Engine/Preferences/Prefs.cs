using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Engine;

/// <summary>The running game's preferences; an absent key, or a value of another type, reads as the fallback.</summary>
public static class Prefs
{
    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    /// <inheritdoc cref="PreferenceStore.TryGetInt"/>
    public static bool TryGetInt(string key, out int value) => Store.TryGetInt(key, out value);

    /// <inheritdoc cref="PreferenceStore.TryGetFloat"/>
    public static bool TryGetFloat(string key, out float value) => Store.TryGetFloat(key, out value);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void Flush() => Store.Flush();

    public static void HoldWrites() => Store.IsHeld = true;

    public static void ReleaseWrites() => Store.IsHeld = false;

    public static void SetRecord<T>(string key, T record, bool pretty = false) => SetString(key, Json.Write(record, pretty));

    /// <inheritdoc cref="PreferenceStore.SetLater"/>
    public static void SetLater(string key, Func<Lazy<string>> capture) => Store.SetLater(key, capture);

    /// <summary>The JSON record under the key, or a new one when it is absent or unreadable.</summary>
    public static T GetRecord<T>(string key)
        where T : new() => TryGetRecord<T>(key, out var record) ? record : new T();

    /// <summary>Reads the JSON record under the key; false when it is absent or unreadable, and unreadable text is backed up.</summary>
    public static bool TryGetRecord<T>(string key, [MaybeNullWhen(false)] out T record)
    {
        record = default;
        var text = GetString(key);
        if (text.Length == 0)
            return false;

        try
        {
            record = Json.Read<T>(text);
            return true;
        }
        catch (JsonException error)
        {
            BackUpUnreadable(key, error.Message);
            return false;
        }
    }

    /// <summary>Copies text the game cannot use to <see cref="BackupKey"/>, so that the next save does not destroy it.</summary>
    public static void BackUpUnreadable(string key, string reason)
    {
        var text = GetString(key);
        var backupKey = BackupKey(key);
        if (GetString(backupKey) == text)
            return;

        SetString(backupKey, text);
        Log.Warning($"The saved record \"{key}\" is unreadable and was copied to \"{backupKey}\": {reason}");
    }

    public static string BackupKey(string key) => key + "_unreadable";
}
