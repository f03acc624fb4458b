namespace Game.AbilitySys;

/// <summary>An ability that can wait for its turret to turn or wind up before each attack.</summary>
public interface IAnimationDependent
{
    /// <summary>Raised when an attack is due. The turret must answer with <see cref="Ability.SwitchToAttacking"/>.</summary>
    Action? StartWaiting { get; set; }

    bool WaitAnimation { get; }

    void ChangeDependency(bool waitAnimation);
}
