using Game.Battle;

namespace Game.Services;

/// <summary>The reminder, and how far a player must have come before being asked to allow it.</summary>
[AutoRegistry]
public sealed class NotificationSettings : Asset, IChecked
{
    [Designer] public LevelSettings StageForEnable { get; init; } = null!;

    /// <summary>Only the first is used.</summary>
    [Designer] public NotificationScriptable[] Notifications { get; init; } = [];

    void IChecked.Check(ContentCheck check) => check.Require(Notifications.Length > 0, "the reminder needs a notification");
}
