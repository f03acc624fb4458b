/*
 * Maps each ability to the wall turret spawned for it and forgets them all when the level ends.
 * Lookups without an entry fall back to the shooter found under the player's unit, which is kept
 * across levels until another player spawns.
 */
using Game.Battle;

namespace Game.AbilitySys.Shooter;

/// <summary>Knows which turret fires which ability.</summary>
[AutoRegistry]
public sealed class ShooterSystem : VexSystemBase, IPlayerStateListener, IShooterSpawnListener, ILevelStateListener
{
    private readonly Dictionary<AbilityScriptable, AbilityShooter> _shooters = [];
    private AbilityShooter? _playerShooter;

    /// <summary>The ability's wall turret, or else the hero's.</summary>
    public AbilityShooter? GetShooter(AbilityScriptable scriptable) => _shooters.GetValueOrDefault(scriptable) ?? _playerShooter;

    public void OnPlayerSpawned(UnitBase player) => _playerShooter = player.GetInChildren<AbilityShooter>();

    /// <summary>
    /// Add throws on a second turret for the same ability, so an ability may have one at a time.
    /// </summary>
    public void OnShooterSpawned(AbilityScriptable ability, AbilityShooter shooter) => _shooters.Add(ability, shooter);

    public void OnLevelEnded(LevelSettings level, LevelResult levelResult) => _shooters.Clear();
}
