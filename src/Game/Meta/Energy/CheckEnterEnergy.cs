using Game.Battle;

namespace Game.Meta.EnergySys;

/// <summary>Shows the price of the level selected last, and enters that level.</summary>
[DisableInitialize]
public sealed class CheckEnterEnergy : VexBehaviour, ILevelListener
{
    [Designer] private VexEvent<int> _onNeedEnergyUpdated = new();

    // Off on a screen that names its own level, so that a selection elsewhere cannot change its price.
    [Designer] private bool _followsSelection = true;
    [Inject] private readonly EnergySystem _energySystem = null!;
    [Inject] private readonly BattleEntry _entry = null!;
    private LevelSettings? _level;

    // Levels are selected while its screen is hidden too.
    protected override bool ListensWhileHidden => true;

    public void SetNeedEnergy(LevelInfo level)
    {
        _level = level.LevelSettings;
        _onNeedEnergyUpdated.Invoke(_energySystem.GetEnergyForLevel(level.LevelNum));
    }

    public void OnEnter() => _entry.Enter(_level);

    public void OnLevelSelected(LevelInfo level)
    {
        if (_followsSelection)
            SetNeedEnergy(level);
    }
}
