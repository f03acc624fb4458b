/*
 * Looks again when an ability's stats or the stored money change, and is lit once a single
 * unlocked card passes CanAfford with the current balance.
 */
using Game.AbilitySys;
using Game.Meta.Ability;

namespace Game.Ui.Badges;

/// <summary>Lit while there are the books and the money for the next level of an unlocked ability.</summary>
public sealed class AbilityUpgradeCondition : ListeningCondition, IAbilityStatsSystemListener
{
    [Designer] private readonly StorageKey _playerMoneyKey = null!;
    [Inject] private readonly MetaAbilitySystem _metaAbilitySystem = null!;
    [Inject] private readonly AbilityStatsSystem _abilityStatsSystem = null!;
    [Inject] private readonly MetaAbilitySettings _settings = null!;

    private Storage<int> _playerMoney = null!;

    public void OnAbilityStatsChanged(AbilityScriptable abilityScriptable, Stats stats) => Check();

    protected override void Subscribe()
    {
        Join<IAbilityStatsSystemListener>(this);
        // Watch both subscribes to the balance and returns its storage, so IsLit depends on
        // Subscribe having run.
        _playerMoney = Watch(_playerMoneyKey);
    }

    /// <summary>
    /// A card with no stats entry is passed over and can't light the badge.
    /// </summary>
    protected override bool IsLit() => _metaAbilitySystem.UnlockedCards.Any(card =>
        _abilityStatsSystem.TryGetStat(card.AbilityScriptable, out var stats) && _settings.CanAfford(stats, _playerMoney.Value));
}
