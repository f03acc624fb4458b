namespace Game.Services;

/// <summary>The words and picture of one notification.</summary>
public sealed class NotificationScriptable : Asset
{
    [Designer, Unique] public string GUID { get; init; } = null!;

    /// <summary>The name of the large icon.</summary>
    [Designer] public string IconId { get; init; } = "";

    [Designer] public new string Name { get; init; } = "";

    [Designer] public string Description { get; init; } = "";
}
