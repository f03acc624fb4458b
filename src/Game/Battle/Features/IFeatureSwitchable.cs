namespace Game.Battle;

/// <summary>A feature that an ability can switch off for the moment of a hit.</summary>
public interface IFeatureSwitchable
{
    bool IsEnabled { get; }

    void Disable();

    void Enable();
}
