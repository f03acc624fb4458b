namespace Harness.Faults;

/// <summary>The ways in which the game can let a player down.</summary>
public enum FaultKind
{
    LogError,
    Stuck,
    NegativeCurrency,
    LostProgress,
    HalfApplied,
    MissingBackup,
}
