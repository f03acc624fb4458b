namespace Game.Battle;

/// <summary>What a monster's death adds to the battle's experience.</summary>
public sealed class EnemyExperience : Component, IChecked
{
    [Designer] public int Exp { get; private set; } = 1;

    public void Check(ContentCheck check) => check.Require(Exp >= 1, "a monster is worth at least 1 experience");
}
