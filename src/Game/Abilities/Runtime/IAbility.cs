using Game.AbilitySys.Shooter;

namespace Game.AbilitySys;

/// <summary>One turret's weapon for the length of a battle. Times are seconds of game time.</summary>
public interface IAbility : IModify, IParent, IAbilityStateProvider
{
    float ReloadTime { get; }

    /// <summary>What is left of the present reload.</summary>
    float CurrentReloadTime { get; }

    float UseTime { get; }

    /// <summary>What is left of the present attack.</summary>
    float CurrentUseTime { get; }

    /// <summary>In world units.</summary>
    float AttackRange { get; }

    /// <summary>The turret, known once the ability is initialised: that is after its first modificators are parented.</summary>
    AbilityShooter Shooter { get; }

    AbilityScriptable Scriptable { get; }

    void ChangeUseTime(float newUseTime);

    void SetScriptable(AbilityScriptable scriptable);
}
