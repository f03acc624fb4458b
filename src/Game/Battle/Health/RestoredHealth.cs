namespace Game.Battle;

/// <summary>What a heal gave back, which is less than it asked for when the unit was nearly or wholly full.</summary>
public readonly record struct RestoredHealth(float Amount);
