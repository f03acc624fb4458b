namespace Game.Battle;

/// <summary>Travels in the arguments of a hit or a heal to say what kind it was.</summary>
public readonly record struct HealthStruct(ImpactType Type);
