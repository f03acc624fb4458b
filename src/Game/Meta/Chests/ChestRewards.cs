/*
 * Holds one reward array per star chest and picks it by type.
 */
namespace Game.Meta.RewardSys;

/// <summary>What the three star chests hold.</summary>
public sealed class ChestRewards
{
    [Designer] private IReward[] _clearRewards = [];
    [Designer] private IReward[] _halfHealthRewards = [];
    [Designer] private IReward[] _fullHealthRewards = [];

    /// <summary>
    /// Any type other than Clear and Half gets the full health rewards. The arrays themselves are
    /// returned, not copies.
    /// </summary>
    public IReadOnlyList<IReward> GetRewards(RewardBoxType boxType) => boxType switch
    {
        RewardBoxType.Clear => _clearRewards,
        RewardBoxType.Half => _halfHealthRewards,
        _ => _fullHealthRewards,
    };
}
