/*
 * Reads the character's damage afresh on each notice and hands it to _onScoreChanged, without
 * comparing it with the last value.
 */
using Game.Meta.SlotSys;
using Game.StatSys;

namespace Game.Meta.CharacterSys;

/// <summary>Passes on the character's damage whenever a level or a slot changes it.</summary>
public sealed class GearScoreListener : VexBehaviour, ICharacterSystemListener, ISlotSystemListener
{
    [Designer] private VexEvent<float> _onScoreChanged = new();
    [Inject] private readonly CharacterStatsSystem _characterStatsSystem = null!;

    public void OnCharacterStatsChanged(CharacterStats stats) => Refresh();

    public void OnStatsChanged(Stats stats) => Refresh();

    protected override void OnEnable()
    {
        base.OnEnable();
        // Sends the score at once, so that it is right before the first change is heard.
        Refresh();
    }

    private void Refresh() => _onScoreChanged.Invoke(_characterStatsSystem.CharacterStats.GetDamage());
}
