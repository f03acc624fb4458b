namespace Game.Battle;

/// <summary>Marks a monster as an elite.</summary>
public sealed class EnemyElite : Component;
