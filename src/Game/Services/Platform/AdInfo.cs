namespace Game.Services;

/// <summary>The advert service's description of an advert; the placement is empty until it is shown.</summary>
public sealed record AdInfo(string Placement = "");
