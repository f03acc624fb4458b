namespace Game.Meta.ClothSys.ClothModifiers.DamageIncrease;

/// <summary>The same effect as its base, for the increase types that have nothing to do with health.</summary>
[ReflectionClass("Modifiers/Cloth")]
public sealed class DamageIncreaser : HealthIncreaser;
