namespace Engine;

/// <summary>Marks a piece drawn on purpose over the edge of the window it sits in, such as a close button or a ribbon.</summary>
public sealed class Overhang : Component;
