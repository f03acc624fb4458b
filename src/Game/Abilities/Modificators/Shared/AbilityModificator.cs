namespace Game.AbilitySys.Modificators;

/// <summary>Base of the modificators that need to know their ability.</summary>
public abstract class AbilityModificator : IModificator, IAbilityDependency
{
    public IAbility? Ability { get; set; }

    /// <summary>Runs an action whenever the ability finishes an attack and starts to reload.</summary>
    protected void AtEveryReload(Action action)
    {
        if (Ability is null)
            return;

        Ability.StateChanged += (_, state) =>
        {
            if (state == AbilityState.Reload)
                action();
        };
    }
}
