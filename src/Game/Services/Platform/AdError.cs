namespace Game.Services;

/// <summary>Why an advert could not be loaded or displayed.</summary>
public sealed record AdError(string Message);
