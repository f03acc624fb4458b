using Game.Utils;

namespace Game.Meta.MailSys;

/// <summary>A letter that the player has received.</summary>
public sealed class Mail
{
    public Mail(MailScriptable scriptable, DateTime sendDate, bool collected)
    {
        Scriptable = scriptable;
        GUID = scriptable.GUID;
        Collected = collected;
        SendDateString = StoredDate.Write(sendDate);
    }

    /// <summary>For reading the saved record, which holds no template.</summary>
    public Mail()
    {
    }

    /// <summary>The template's identity.</summary>
    public string GUID { get; private set; } = "";

    public bool Collected { get; private set; }

    public MailScriptable Scriptable { get; } = null!;

    public DateTime SendDate => StoredDate.TryRead(SendDateString, out var date) ? date : Time.Now;

    [Saved("sendDateString")] private string SendDateString { get; set; } = "";

    /// <summary>Marks the letter collected; false if it already was.</summary>
    public bool Collect()
    {
        if (Collected)
            return false;

        Collected = true;
        return true;
    }
}
