namespace Game.AbilitySys;

/// <summary>Where an ability is in its cycle of search, attack and reload.</summary>
public enum AbilityState
{
    None,
    Reload,

    /// <summary>Loaded and looking for a target.</summary>
    Armored,
    Attacking,

    /// <summary>An attack held up while the turret turns.</summary>
    Wait,
}
