namespace Game.AbilitySys.Modificators;

/// <summary>Base of the modificators that need to know their ability.</summary>
public abstract class AbilityModificator : IModificator, IAbilityDependency
{
    [Inject] private readonly RegisterExtension _register = null!;

    public IAbility? Ability { get; set; }

    /// <summary>What this modificator watches in another group of its ability, which must have been registered by then.</summary>
    protected T? FindIn<T>(ActionGroupScriptable? asset, Type? exactClass = null) where T : class =>
        _register.FindIn<T>(Ability, asset, exactClass);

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
