using System.Globalization;
using System.Text;

namespace Game.Ui.Meta;

/// <summary>Lets the player type a name into the text field beside it.</summary>
public sealed class PlayerNameField : Component
{
    private const string NameKey = "PlayerName";
    private const int ShortestName = 3;

    [Designer] private Signal _changeNameEnabled = new();
    [Designer] private Signal _changeNameDisabled = new();
    private TextField _field = null!;

    public static string DefaultPlayerName => string.Format(CultureInfo.InvariantCulture, "Player{0:Md}", Time.Now);

    /// <summary>The stored name. A player without one is given the default, so that it keeps its first day's date.</summary>
    public static string LoadName()
    {
        if (!Prefs.HasKey(NameKey))
            Prefs.SetString(NameKey, DefaultPlayerName);

        return Prefs.GetString(NameKey, DefaultPlayerName);
    }

    public void EnableNameChanging()
    {
        _field.Interactable = true;
        _changeNameEnabled.Invoke();
    }

    /// <summary>Whether a name shows anything at all: spaces, joiners, fillers and lone accents show nothing.</summary>
    public static bool IsVisible(string name)
    {
        foreach (var rune in name.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(rune) && !IsBlank(rune) && Rune.GetUnicodeCategory(rune) is not
                (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
                or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator))
                return true;
        }

        return false;
    }

    /// <summary>Ends the edit, keeping the typed name unless it is too short or shows nothing.</summary>
    public void DisableNameChanging()
    {
        _field.Interactable = false;
        _changeNameDisabled.Invoke();

        var name = _field.Text;
        if (name.Length < ShortestName || !IsVisible(name))
        {
            _field.Text = LoadName();
            return;
        }

        VexEventSystem.Instance.GetVexAction<IPlayerNameListener>(listener => listener.OnNameChanged(name));
        Prefs.SetString(NameKey, name);
    }

    // Letters that the standard calls letters or symbols, but that are drawn as nothing.
    private static bool IsBlank(Rune rune) => rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800 or 0x180E;

    protected override void OnWake()
    {
        _field = Require<TextField>();
        _field.Text = LoadName();
    }
}
