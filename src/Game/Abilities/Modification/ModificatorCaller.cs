namespace Game.AbilitySys;

/// <summary>Travels in the arguments of a hit to name the modificator that dealt it.</summary>
public readonly record struct ModificatorCaller(IModificator Modificator);
