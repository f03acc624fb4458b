using Game.AbilitySys;
using Game.Meta.Ability;

namespace Game.Meta.RewardSys;

/// <summary>Books for a given ability, or for one or two of the unlocked abilities drawn at random.</summary>
[ReflectionClass("Rewards")]
[SettingsProvider(typeof(AbilityRewardSettings))]
public sealed class AbilityReward : BaseReward
{
    [Designer] private AbilityScriptable? _ability;
    [Inject] private readonly AbilityStatsSystem _abilityStatsSystem = null!;
    [Inject] private readonly MetaAbilitySystem _metaAbilitySystem = null!;

    // The books' own icon, which their tile shows once granted; the ability's portrait is its turret's.
    protected override void GetRewardsPreview(IReward.GetReward getReward) =>
        Fill(getReward, _ability?.MiniIcon ?? Settings?.RandomIcon);

    protected override void GetRewards(IReward.GetReward getReward)
    {
        if (_ability != null)
            FillBooks(getReward, _ability, Amount);
        else
            FillRandomBooks(getReward);
    }

    private void FillRandomBooks(IReward.GetReward getReward)
    {
        var candidates = _metaAbilitySystem.UnlockedCards.Select(card => card.AbilityScriptable).OrderBy(_ => Rng.Play.Value).ToList();
        if (Settings is not AbilityRewardSettings settings || candidates.Count == 0)
        {
            ReportMissing("it has no settings, or no ability is unlocked");
            return;
        }

        if (Rng.Play.Value > settings.DoubleAbilityChance)
        {
            FillBooks(getReward, candidates[0], Amount);
            return;
        }

        FillBooks(getReward, candidates[0], Share(settings.AbilityDistribution));
        FillBooks(getReward, candidates[1 % candidates.Count], Share(1 - settings.AbilityDistribution));
    }

    private int Share(float fraction) => (int)MathF.Round(fraction * Amount, MidpointRounding.ToEven);

    private void FillBooks(IReward.GetReward getReward, AbilityScriptable ability, int books)
    {
        // The smaller share of a single book is nothing, which deserves no tile.
        if (books > 0)
            getReward(ability.MiniIcon, GetRewardPrefab()).Initialize(ability.MiniIcon, books, () => AddBooks(ability, books));
    }

    private void AddBooks(AbilityScriptable ability, int books)
    {
        if (_abilityStatsSystem.TryGetStat(ability, out var stats))
            stats.AddBooks(books);
    }

    /// <summary>How often a random reward is split between two abilities, and the first one's share.</summary>
    public sealed class AbilityRewardSettings : RewardData
    {
        [Designer] public float DoubleAbilityChance { get; init; }

        [Designer] public float AbilityDistribution { get; init; }
    }
}
