namespace Game.StatSys;

/// <summary>A tag, such as fire or piercing, by which modifiers select parameters and monsters select hits.</summary>
public sealed class Characteristic : Asset;
