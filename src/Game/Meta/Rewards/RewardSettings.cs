/*
 * Answers two lookups at run time: a reward's settings by its concrete type, and a chest's picture
 * by box type and status. Both depend on how the asset was filled in, so Check compares it with
 * the code, walking the enum values and finding the reward kinds by reflection.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Game.Meta.RewardSys;

/// <summary>The settings of each kind of reward, the default tile, and what all star chests share.</summary>
[AutoRegistry]
public sealed class RewardSettings : Asset, IChecked
{
    [Designer] private Pair[] _datas = [];
    [Designer] private Sprite[] _clearIcons = [];
    [Designer] private Sprite[] _halfHealthIcons = [];
    [Designer] private Sprite[] _fullHealthIcons = [];

    [Designer] public Reward RewardPrefab { get; init; } = null!;

    [Designer] public bool FullRewardOnFail { get; init; }

    [Designer] public ChestRewards DefaultChestRewards { get; init; } = new();

    public bool TryGetRewardData(Type rewardType, [NotNullWhen(true)] out RewardData? rewardData)
    {
        // Compares exact types, so an entry for a base class does not serve its subclasses. An
        // entry without RewardData counts as missing.
        rewardData = Array.Find(_datas, pair => pair.RewardType.Type == rewardType)?.RewardData;
        return rewardData != null;
    }

    /// <summary>
    /// The status's numeric value is the index, so each array must follow the enum's order.
    /// </summary>
    public Sprite GetIcon(RewardBoxType boxType, RewardBoxStatus status) => IconsOf(boxType)[(int)status];

    void IChecked.Check(ContentCheck check)
    {
        var statusCount = Enum.GetValues<RewardBoxStatus>().Length;
        foreach (var boxType in Enum.GetValues<RewardBoxType>())
            check.Require(IconsOf(boxType).Length == statusCount, $"the {boxType} chest needs a picture for each status");

        foreach (var kind in typeof(IReward).Assembly.GetTypes().Where(typeof(IReward).IsAssignableFrom))
        {
            // Kinds without the attribute, such as FakeReward, need no entry.
            if (kind.GetCustomAttribute<SettingsProviderAttribute>() is not { SettingsType: var settingsType })
                continue;

            var entries = Array.FindAll(_datas, pair => pair.RewardType.Type == kind);
            // The list pattern matches one entry only, so none or two fail, and so does a subclass
            // of the named settings type.
            check.Require(
                entries is [var only] && only.RewardData?.GetType() == settingsType,
                $"{kind.Name} needs exactly one entry, holding a {settingsType.Name}");
        }
    }

    private Sprite[] IconsOf(RewardBoxType boxType) => boxType switch
    {
        RewardBoxType.Clear => _clearIcons,
        RewardBoxType.Half => _halfHealthIcons,
        _ => _fullHealthIcons,
    };

    private sealed class Pair
    {
        [Designer] public TypeContainer<IReward> RewardType { get; init; } = new();

        [Designer] public RewardData RewardData { get; init; } = null!;
    }
}
