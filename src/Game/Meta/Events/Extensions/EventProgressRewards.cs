using Game.Meta.RewardSys;

namespace Game.Meta.EventSys;

/// <summary>The milestones of an event: prizes for numbers of completed missions.</summary>
public sealed class EventProgressRewards : IEventExtension
{
    [Designer] private Pair[] _rewards = [];

    public IReadOnlyList<Pair> Rewards => _rewards;

    /// <summary>One milestone and its saved claim.</summary>
    public sealed class Pair
    {
        [Designer, Unique] private string _guid = null!;

        [Designer] public int UnlockAfter { get; private set; }

        [Designer] public IReward Reward { get; private set; } = null!;

        public bool Collected => Prefs.GetInt(Key) == 1;

        private string Key => _guid + "_Collected";

        public void Collect() => Prefs.SetInt(Key, 1);
    }
}
