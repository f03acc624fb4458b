using Game.Battle;

namespace Game.Meta.EnergySys;

/// <summary>What every Play button does: prices the level being launched, pays once and goes.</summary>
[AutoRegistry]
public sealed class BattleEntry : VexSystemBase
{
    [Inject] private readonly GameSettings _gameSettings = null!;
    [Inject] private readonly EnergySystem _energySystem = null!;
    [Inject] private readonly BattleLauncher _launcher = null!;

    /// <summary>Costs nothing with no level, with too little energy, or while a battle is already on its way.</summary>
    public void Enter(LevelSettings? level)
    {
        if (level == null || _launcher.IsLaunching)
            return;

        if (_energySystem.TryPayForLevel(_gameSettings.NumberOf(level)))
            _launcher.Launch(level);
    }
}
