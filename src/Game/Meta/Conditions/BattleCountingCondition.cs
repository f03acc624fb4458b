using Level.SaveSys;

namespace Game.BetterConditions;

/// <summary>Counts something that happens in battles, heard through the listener interface that the subclass implements.</summary>
public abstract class BattleCountingCondition<TListener>(string keySuffix) : CountingCondition(keySuffix)
    where TListener : class
{
    [Designer] private int _targetCount;
    [Inject] private readonly LevelSaveSystem _levelSaveSystem = null!;

    public override float Need => _targetCount;

    protected abstract TListener Listener { get; }

    public override void Initialize() => VexEventSystem.Instance.GetVexAction<TListener>().RegistryListener(Listener);

    public override void Dispose() => VexEventSystem.Instance.GetVexAction<TListener>().RemoveListener(Listener);

    /// <summary>A resumed battle replays its abilities and cards, which were counted when they first came.</summary>
    protected void CountUnlessRestored()
    {
        if (!_levelSaveSystem.IsRestoring)
            Count(1);
    }
}
