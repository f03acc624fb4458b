using System.Diagnostics.CodeAnalysis;

namespace Level.SaveSys;

/// <summary>
/// One piece of an interrupted battle, under its own key in the preferences: a whole number, a float, or a record kept as
/// indented JSON.
/// </summary>
public readonly struct ResumeRecord<T>(string key, SaveSettings settings)
    where T : new()
{
    public bool Exists => Prefs.HasKey(key);

    /// <summary>Stores the piece, unless resuming is switched off.</summary>
    public void Write(T value)
    {
        if (!settings.Disabled)
            WriteEvenWhenDisabled(value);
    }

    /// <summary>Marks a large piece changed, unless resuming is switched off; it is copied when the store next needs it.</summary>
    /// <inheritdoc cref="PreferenceStore.SetLater" path="/param"/>
    public void WriteLater(Func<Lazy<string>> capture)
    {
        if (!settings.Disabled)
            Prefs.SetLater(key, capture);
    }

    /// <summary>Stores the piece whatever the switch says; only for what the game's rules keep either way.</summary>
    public void WriteEvenWhenDisabled(T value)
    {
        if (typeof(T) == typeof(int))
            Prefs.SetInt(key, (int)(object)value!);
        else if (typeof(T) == typeof(float))
            Prefs.SetFloat(key, (float)(object)value!);
        else
            Prefs.SetRecord(key, value, pretty: true);
    }

    /// <summary>False when the piece is absent, of another kind or unreadable.</summary>
    public bool TryRead([MaybeNullWhen(false)] out T value)
    {
        bool found;
        if (typeof(T) == typeof(int))
        {
            found = Prefs.TryGetInt(key, out var number);
            value = (T)(object)number;
        }
        else if (typeof(T) == typeof(float))
        {
            found = Prefs.TryGetFloat(key, out var number);
            value = (T)(object)number;
        }
        else
        {
            found = Prefs.TryGetRecord(key, out value);
        }

        return found;
    }

    /// <summary>The stored piece, or a new one when there is none that can be read.</summary>
    public T Read() => TryRead(out var value) ? value : new T();

    /// <summary>Says no to a resume when the piece is there but cannot be read, or does not fit the level.</summary>
    public void Check(ref bool usable, Func<T, bool>? fits = null)
    {
        if (Exists)
            usable &= TryRead(out var value) && (fits is null || fits(value));
    }

    public void Discard() => Prefs.DeleteKey(key);
}
