namespace Game.AbilitySys;

/// <summary>Tells of an ability's state: the ability itself, or one of its action groups.</summary>
public interface IAbilityStateProvider
{
    Action<IAbility, AbilityState>? StateChanged { get; set; }

    AbilityState CurrentState { get; }
}
