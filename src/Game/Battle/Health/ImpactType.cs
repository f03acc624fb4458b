namespace Game.Battle;

/// <summary>The kind of a hit, which decides how its floating number looks.</summary>
public enum ImpactType
{
    None,
    Crit,
    Wall,
    Heal,
    Dodge,
}
