namespace Game.AbilitySys;

/// <summary>An ability that fires straight ahead while the player steers its turret.</summary>
public interface IControlSwitchable
{
    bool ManualControl { get; }

    void SwitchControl(bool manual);
}
