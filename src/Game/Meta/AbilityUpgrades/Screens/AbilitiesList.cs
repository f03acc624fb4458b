/*
 * Rebuilds the ability tiles whenever it is enabled and keeps them by ability, so that later
 * events can find them. An unlock reaches the one tile concerned, while a change of any ability's
 * stats makes all tiles check again whether their price can be paid.
 */
using Game.AbilitySys;
using Game.Utils;

namespace Game.Meta.Ability.UI;

/// <summary>A tile for every ability, in the order in which they unlock.</summary>
public sealed class AbilitiesList : VexBehaviour, IAbilityStatsSystemListener, IMetaAbilitySystemListener
{
    [Designer] private readonly AbilityItem _abilityItemPrefab = null!;
    [Inject] private readonly AbilityStatsSystem _abilityStatsSystem = null!;
    [Inject] private readonly MetaAbilitySystem _metaAbilitySystem = null!;
    private readonly Dictionary<AbilityScriptable, AbilityItem> _items = [];

    public void OnAbilityStatsChanged(AbilityScriptable abilityScriptable, Stats stats)
    {
        // One purchase changes the money left for all of them.
        foreach (var item in _items.Values)
            item.RefreshAvailability();
    }

    public void OnAbilityUnlocked(AbilityScriptable ability) => _items.GetValueOrDefault(ability)?.Unlock();

    protected override void OnEnable()
    {
        base.OnEnable();
        Transform.DestroyAllChildren();
        // Goes with the destroyed tiles: a kept entry would point at a dead tile and make Add
        // throw for the same ability.
        _items.Clear();
        foreach (var (ability, stats) in _abilityStatsSystem.Stats.OrderBy(pair => pair.Key.UnlockLevel))
        {
            var item = _abilityItemPrefab.Instantiate(Transform);
            item.Initialize(ability, stats);
            // Unlocks from before this tile existed are not announced again.
            if (_metaAbilitySystem.IsUnlocked(ability))
                item.Unlock();

            _items.Add(ability, item);
        }
    }
}
