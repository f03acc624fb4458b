using Game.StatSys;
using Game.Utils;

namespace Game.Tutorial;

/// <summary>Fires whenever it is enabled, or the character changes, at or above a character level.</summary>
public sealed class OnLevelReached : VexBehaviour, ICharacterSystemListener
{
    [Designer] private readonly Signal _onLevelReached = new();
    [Designer] private readonly int _level;

    /// <summary>Seconds of game time; the call is dropped if the scene goes first.</summary>
    [Designer] private readonly float _delay;
    [Inject] private readonly CharacterStatsSystem _characterStatsSystem = null!;

    public void OnCharacterStatsChanged(CharacterStats stats) => Check(stats);

    protected override void OnEnable()
    {
        base.OnEnable();
        Check(_characterStatsSystem.CharacterStats);
    }

    private void Check(CharacterStats stats)
    {
        if (!Enabled || stats.Level < _level)
            return;

        if (_delay > 0)
            TimerExtension.Delay(this, _delay, _onLevelReached.Invoke);
        else
            _onLevelReached.Invoke();
    }
}
