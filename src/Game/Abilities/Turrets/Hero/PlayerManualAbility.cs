using Game.Ui.Level;

namespace Game.AbilitySys.Shooter;

/// <summary>Has the hero's ability fire straight ahead for as long as a drag lasts.</summary>
public sealed class PlayerManualAbility : VexBehaviour, IMoveListener, IAbilitySystemListener
{
    private IControlSwitchable? _ability;
    private bool _firstAbilityRegistered;

    public void OnAbilityRegisterStarted(IAbility ability)
    {
        if (_firstAbilityRegistered)
            return;

        _firstAbilityRegistered = true;
        _ability = ability as IControlSwitchable;
    }

    public void OnMoveStarted(Vector2 position) => _ability?.SwitchControl(true);

    public void OnMoveEnded(Vector2 position) => _ability?.SwitchControl(false);
}
