namespace Game.Battle;

/// <summary>Whether a hit was a blow or a shot.</summary>
public enum AttackType
{
    Melee,
    Range,
}
