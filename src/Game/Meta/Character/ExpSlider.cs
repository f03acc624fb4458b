/*
 * Shows the stored experience as a share of what the next level needs, following the storage only
 * while enabled.
 */
using Game.StatSys;

namespace Game.Meta.CharacterSys;

/// <summary>Fills a bar towards the character's next level.</summary>
public sealed class ExpSlider : VexBehaviour
{
    [Inject] private readonly Slider _slider = null!;
    [Inject] private readonly CharacterStatsSystem _characterStatsSystem = null!;
    [Inject] private readonly CharacterStatsSettings _characterStatsSettings = null!;
    private Storage<int> _playerExp = null!;

    protected override void OnInitialize() => _playerExp = _characterStatsSettings.ExpStorageKey.GetStorage<int>();

    protected override void OnEnable()
    {
        base.OnEnable();
        _playerExp.ValueChanged += PlayerExpOnValueChanged;
        // Changes made while disabled were not heard, so the bar is brought up to date at once;
        // the handler ignores its argument, hence null.
        PlayerExpOnValueChanged(null);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _playerExp.ValueChanged -= PlayerExpOnValueChanged;
    }

    /// <summary>
    /// With 30 of 120 points the bar stands at 0.25; the cast keeps the division from dropping the
    /// fraction.
    /// </summary>
    private void PlayerExpOnValueChanged(DynamicArguments? args) =>
        _slider.Value = (float)_playerExp.Value / _characterStatsSystem.CharacterStats.GetNeedXpForLevelUp();
}
