namespace Game.AbilitySys.Modificators;

/// <summary>Where a burst's shots start.</summary>
public enum ShooterType
{
    /// <summary>The turret's own position.</summary>
    Shooter,

    /// <summary>The turret's muzzle.</summary>
    ShooterOrigin,

    Wall,
}
