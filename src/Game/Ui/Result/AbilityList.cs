/*
 * Builds the result screen's ability rows once the level has ended, joining the active abilities
 * with their levels and damage from two other systems.
 */
using Game.AbilitySys;
using Game.Battle;
using Game.Utils;

namespace Game.Ui.Level;

/// <summary>A striped row for each ability held at the end of the battle.</summary>
public sealed class AbilityList : ResultPart
{
    [Designer] private AbilityStat _abilityStatPrefab = null!;
    [Inject] private readonly AbilitySystem _abilitySystem = null!;
    [Inject] private readonly AbilityLevelSystem _abilityLevelSystem = null!;
    [Inject] private readonly AbilityHealthSystem _abilityHealthSystem = null!;

    public override void OnLevelEnded(LevelSettings level, LevelResult levelResult)
    {
        // Clears earlier rows, so that a repeated call does not list abilities twice.
        Transform.DestroyAllChildren();
        foreach (var (index, (asset, ability)) in _abilitySystem.ActiveAbilities.Index())
        {
            var row = _abilityStatPrefab.Instantiate(Transform);
            // The level is looked up by ability, the damage by asset; an asset without a damage
            // entry shows 0.
            row.Set(asset.Icon, _abilityLevelSystem.GetAbilityLevel(ability), _abilityHealthSystem.Damages.GetValueOrDefault(asset));
            row.Require<Image>().Enabled = index % 2 == 0;
        }
    }
}
