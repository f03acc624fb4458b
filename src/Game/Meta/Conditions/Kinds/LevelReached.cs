/*
 * Asks LevelSystem whether the stage is already won and otherwise waits for its completion event.
 * It saves nothing itself, and either path ends in Succeed, which announces the goal and stops
 * listening.
 */
using Game.Battle;

namespace Game.BetterConditions;

/// <summary>Met once a stage has been won, even if that was before the mission began.</summary>
public sealed class LevelReached : IBetterCondition, ILevelStateListener
{
    [Designer] private LevelSettings _stage = null!;
    [Inject] private readonly LevelSystem _levelSystem = null!;

    public event Action<bool>? Changed;

    public void Initialize()
    {
        // Registered before the check, so that Succeed, which disposes, has the last word and
        // leaves no listener behind.
        VexEventSystem.Instance.GetVexAction<ILevelStateListener>().RegistryListener(this);
        if (Check())
            Succeed();
    }

    public void Dispose() => VexEventSystem.Instance.GetVexAction<ILevelStateListener>().RemoveListener(this);

    public bool Check() => _levelSystem.IsLevelCompleted(_stage);

    public void OnLevelCompleted(LevelSettings level, LevelResultArgs result)
    {
        if (level == _stage)
            Succeed();
    }

    private void Succeed()
    {
        Changed?.Invoke(true);
        Dispose();
    }
}
