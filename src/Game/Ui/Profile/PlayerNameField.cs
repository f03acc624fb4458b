using System.Globalization;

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

    /// <summary>Ends the edit, keeping the typed name unless it is too short.</summary>
    public void DisableNameChanging()
    {
        _field.Interactable = false;
        _changeNameDisabled.Invoke();

        var name = _field.Text;
        if (name.Length < ShortestName)
        {
            _field.Text = LoadName();
            return;
        }

        VexEventSystem.Instance.GetVexAction<IPlayerNameListener>(listener => listener.OnNameChanged(name));
        Prefs.SetString(NameKey, name);
    }

    protected override void OnWake()
    {
        _field = Require<TextField>();
        _field.Text = LoadName();
    }
}
