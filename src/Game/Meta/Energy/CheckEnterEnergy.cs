using Game.Battle;

namespace Game.Meta.EnergySys;

/// <summary>Shows the price of the level selected last, and enters that level.</summary>
[DisableInitialize]
public sealed class CheckEnterEnergy : VexBehaviour, ILevelListener
{
    [Designer] private VexEvent<int> _onNeedEnergyUpdated = new();

    // Off on a screen that names its own level, so that a selection elsewhere cannot change its price.
    [Designer] private bool _followsSelection = true;
    private LevelSettings? _level;

    // A hidden screen may be given its level before this has been injected.
    public void SetNeedEnergy(LevelInfo level)
    {
        _level = level.LevelSettings;
        _onNeedEnergyUpdated.Invoke(Injector.Instance.Require<EnergySystem>().GetEnergyForLevel(level.LevelNum));
    }

    public void OnEnter() => Injector.Instance.Require<BattleEntry>().Enter(_level);

    public void OnLevelSelected(LevelInfo level)
    {
        if (_followsSelection)
            SetNeedEnergy(level);
    }

    // Levels are selected while its screen is hidden too.
    protected override void OnDisable()
    {
    }
}
