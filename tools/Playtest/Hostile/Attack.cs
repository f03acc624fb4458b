namespace Playtest.Hostile;

/// <summary>One thing a hostile machine does to the game; the quick ones make the short run of the checks.</summary>
internal sealed record Attack(string Name, Action<Trial> Run, bool IsQuick = false);
