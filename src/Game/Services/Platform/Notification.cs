namespace Game.Services;

/// <summary>A notice and the local time at which it is due.</summary>
public sealed record Notification(string Title, string Text, string LargeIcon, DateTime FireTime);
