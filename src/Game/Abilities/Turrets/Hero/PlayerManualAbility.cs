/*
 * Puts the hero's ability under manual control when a drag starts and hands it back when the drag
 * ends, showing the aim marker in between. The ability is the first whose registration starts;
 * later ones are ignored.
 */
using Game.Ui.Level;

namespace Game.AbilitySys.Shooter;

/// <summary>Has the hero's ability fire straight ahead for as long as a drag lasts.</summary>
public sealed class PlayerManualAbility : VexBehaviour, IMoveListener, IAbilitySystemListener
{
    [Designer] private readonly SceneObject? _aimMarker = null;

    private IControlSwitchable? _ability;
    private bool _firstAbilityRegistered;

    public void OnAbilityRegisterStarted(IAbility ability)
    {
        if (_firstAbilityRegistered)
            return;

        _firstAbilityRegistered = true;
        // Stays null if that first ability can't be switched; a drag then toggles only the marker.
        _ability = ability as IControlSwitchable;
    }

    public void OnMoveStarted(Vector2 position) => SwitchControl(true);

    public void OnMoveEnded(Vector2 position) => SwitchControl(false);

    private void SwitchControl(bool manual)
    {
        _ability?.SwitchControl(manual);
        _aimMarker?.SetActive(manual);
    }
}
