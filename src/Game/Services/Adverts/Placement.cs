namespace Analitycs.Common;

/// <summary>Names the screen that asked for an advert.</summary>
public readonly record struct Placement(string PlacementName);
