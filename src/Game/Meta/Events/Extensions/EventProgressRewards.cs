using Game.Meta.RewardSys;

namespace Game.Meta.EventSys;

/// <summary>The milestones of an event: prizes for numbers of completed missions.</summary>
public sealed class EventProgressRewards : IEventExtension
{
    [Designer] private Pair[] _rewards = [];

    public IReadOnlyList<Pair> Rewards => _rewards;

    /// <summary>Whether a milestone is reached with that many missions completed and its prize is still waiting.</summary>
    public bool HasClaimable(float completedMissions) =>
        _rewards.Any(pair => !pair.Collected && completedMissions >= pair.UnlockAfter);

    /// <summary>One milestone and its saved claim.</summary>
    public sealed class Pair
    {
        [Designer, Unique] private string _guid = null!;

        [Designer] public int UnlockAfter { get; private set; }

        [Designer] public IReward Reward { get; private set; } = null!;

        /// <summary>Raised once the prize has been claimed, so that the badges pointing at it go out.</summary>
        public event Action? Claimed;

        public bool Collected => Prefs.GetInt(Key) == 1;

        private string Key => _guid + "_Collected";

        public void Collect()
        {
            Prefs.SetInt(Key, 1);
            Claimed?.Invoke();
        }
    }
}
