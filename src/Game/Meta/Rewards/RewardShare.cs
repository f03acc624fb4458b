namespace Game.Meta.RewardSys;

/// <summary>How much of a reward a battle has earned; a cap of 0 is all of it.</summary>
public readonly record struct RewardShare(IReward Reward, int Cap)
{
    public static IEnumerable<RewardShare> InFull(IEnumerable<IReward> rewards) =>
        rewards.Select(reward => new RewardShare(reward, 0));

    /// <summary>Spends the cleared waves' part of the list's worth on its rewards in order; the rest give their guarantee.</summary>
    public static IEnumerable<RewardShare> ForWaves(IReadOnlyList<IReward> rewards, int wavesCleared, int waveCount)
    {
        var budget = (float)rewards.Sum(reward => (double)reward.WeightedAmount) / waveCount * wavesCleared;
        foreach (var reward in rewards)
        {
            budget -= reward.WeightedAmount;
            if (budget >= 0)
            {
                yield return new RewardShare(reward, 0);
                continue;
            }

            // Still a float, because an overdrawn budget is minus infinity of a weightless reward.
            var affordable = reward.RawAmount + MathF.Floor(budget / reward.Weight);
            var cap = (int)MathF.Max(affordable, reward.GuaranteedAmount);
            if (cap >= 1)
                yield return new RewardShare(reward, cap);
        }
    }
}
