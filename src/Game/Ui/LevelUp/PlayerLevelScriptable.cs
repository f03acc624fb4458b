using Game.Meta.RewardSys;

namespace Game.Ui.Meta.Level.LevelUp;

/// <summary>What reaching one character level brings.</summary>
public sealed class PlayerLevelScriptable : Asset
{
    [Designer] public IReward[] LevelUpRewards { get; init; } = [];

    [Designer] public FunctionStruct[] UnlockedFunctions { get; init; } = [];

    /// <summary>Something the level unlocks, as the popup announces it.</summary>
    public readonly record struct FunctionStruct
    {
        [Designer] public Sprite FunctionIcon { get; init; }

        [Designer] public string FunctionDesc { get; init; }
    }
}
