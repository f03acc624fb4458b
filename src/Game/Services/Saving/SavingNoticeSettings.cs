namespace Game.Services;

/// <summary>How long saving may fail before the player hears of it, and what they are told then and once it works again.</summary>
[AutoRegistry]
public sealed class SavingNoticeSettings : Asset, IChecked
{
    [Designer] public float SecondsBeforeNotice { get; init; } = 5;

    /// <summary>The notice that drops in, shared with the reminder.</summary>
    [Designer] public SceneObject Toast { get; init; } = null!;

    [Designer] public SavingNoticeText Failing { get; init; } = new();

    [Designer] public SavingNoticeText Saved { get; init; } = new();

    void IChecked.Check(ContentCheck check) => check.Require(SecondsBeforeNotice >= 0, "secondsBeforeNotice cannot be negative");

    /// <summary>The words and icon of one notice.</summary>
    public sealed class SavingNoticeText
    {
        [Designer] public string Title { get; init; } = "";

        [Designer] public string Text { get; init; } = "";

        [Designer] public string Icon { get; init; } = "";
    }
}
