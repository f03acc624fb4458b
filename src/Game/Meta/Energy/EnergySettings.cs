namespace Game.Meta.EnergySys;

/// <summary>What a battle costs, and how energy comes back.</summary>
[AutoRegistry]
public sealed class EnergySettings : Asset, IChecked
{
    [Designer] public StorageKey EnergyStorage { get; init; } = null!;

    /// <summary>Regeneration stops here; adverts and rewards may go beyond.</summary>
    [Designer] public int MaxEnergy { get; init; }

    [Designer] public int MaxEnergyForLevel { get; init; } = 7;

    [Designer] public int EnergyEnterLevelDefault { get; init; } = 5;

    /// <summary>The cost rises by <see cref="EnergyIncrease"/> once in this many levels.</summary>
    [Designer] public int EnergyIncreaseForLevels { get; init; } = 6;

    [Designer] public int EnergyIncrease { get; init; } = 1;

    [Designer] public int AddEnergySeconds { get; init; } = 600;

    [Designer] public int AddEnergyAmount { get; init; } = 1;

    [Designer] public int AdAddEnergyAmount { get; init; } = 1;

    void IChecked.Check(ContentCheck check)
    {
        check.Require(EnergyIncreaseForLevels > 0, "energyIncreaseForLevels must be positive");
        check.Require(AddEnergySeconds > 0, "addEnergySeconds must be positive");
        check.Require(MaxEnergy >= MaxEnergyForLevel, "energy would never regenerate enough for the dearest level");
    }
}
