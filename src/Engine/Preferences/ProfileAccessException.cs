namespace Engine;

/// <summary>The game may not read or write a file of the profile: the player must put that right, so nothing is set aside.</summary>
public sealed class ProfileAccessException(string message) : Exception(message);
