namespace Game.Battle;

/// <summary>Passed along with every start of a unit's life.</summary>
public readonly record struct UnitData;
