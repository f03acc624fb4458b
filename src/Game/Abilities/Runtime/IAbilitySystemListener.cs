namespace Game.AbilitySys;

/// <summary>Hears of abilities joining the battle.</summary>
[Listener]
public interface IAbilitySystemListener
{
    /// <summary>The ability is listed but not initialised: its groups and its turret are made now.</summary>
    void OnAbilityRegisterStarted(IAbility ability)
    {
    }

    void OnAbilityRegisterCompleted(IAbility ability)
    {
    }

    void OnAbilityUnregistered(IAbility ability)
    {
    }
}
