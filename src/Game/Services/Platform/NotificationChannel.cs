namespace Game.Services;

/// <summary>The heading under which the platform files the game's notifications.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
