namespace Game.AbilitySys;

/// <summary>A modificator that is given its ability just before its parent is looked for.</summary>
public interface IAbilityDependency
{
    IAbility? Ability { get; set; }

    void Register(IAbility ability) => Ability = ability;
}
