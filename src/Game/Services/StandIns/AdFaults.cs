namespace Game.Services;

/// <summary>The ways in which <see cref="StandInAds"/> can be told to fail.</summary>
[Flags]
public enum AdFaults
{
    None = 0,
    NeverReady = 1,
    Load = 2,
    Display = 4,
}
