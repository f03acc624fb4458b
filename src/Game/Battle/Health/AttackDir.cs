namespace Game.Battle;

/// <summary>Travels in the arguments of a hit. <paramref name="Direction"/> is the point the hit came from.</summary>
public readonly record struct AttackDir(Vector2 Direction, AttackType Type);
