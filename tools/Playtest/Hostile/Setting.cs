namespace Playtest.Hostile;

/// <summary>How one start differs from a player's plain start.</summary>
/// <param name="Clock">What the game's clock reads: a faked time such as "@2100-01-01 12:00:00", or a file that holds one.</param>
/// <param name="Flags">The whole command line, in place of --profile and the folder.</param>
/// <param name="Game">Another copy of the game, with content of its own.</param>
internal sealed record Setting(bool AsStranger = false, string? Clock = null, string[]? Flags = null, string? Game = null);
