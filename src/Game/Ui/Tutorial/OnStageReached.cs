using Game.Battle;
using Game.Utils;

namespace Game.Tutorial;

/// <summary>Fires when a stage is won, and whenever it is enabled after that.</summary>
public sealed class OnStageReached : VexBehaviour, ILevelStateListener
{
    [Designer] private readonly Signal _onStageReached = new();
    [Designer] private readonly LevelSettings _stage = null!;

    /// <summary>Seconds of game time; the call is dropped if the scene goes first.</summary>
    [Designer] private readonly float _delay;
    [Inject] private readonly LevelSystem _levelSystem = null!;

    public void OnLevelCompleted(LevelSettings level, LevelResultArgs result)
    {
        if (level == _stage)
            Fire();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_levelSystem.IsLevelCompleted(_stage))
            Fire();
    }

    private void Fire()
    {
        if (_delay > 0)
            TimerExtension.Delay(this, _delay, _onStageReached.Invoke);
        else
            _onStageReached.Invoke();
    }
}
