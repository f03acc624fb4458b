namespace Game.Services;

/// <summary>What the advert service says a watched advert was worth; the game grants rewards of its own instead.</summary>
public readonly record struct AdReward(int Amount);
