/*
 * Runs the purchase part of the ability window. OnChangeAbility picks the stats to sell for, and
 * Refresh redraws price, button and signals from them; it runs again when money changes or an
 * ability unlocks. A change in books arrives as another OnChangeAbility call from the window. Buy
 * checks once more, takes the payment unless upgrades are free, and then raises _onBought.
 */
using Game.AbilitySys;
using Game.Utils;

namespace Game.Meta.Ability.UI;

/// <summary>Shows the price of the next level and takes it.</summary>
public sealed class AbilityUpgradeCost : VexBehaviour, ILocalVisualListener, IMetaAbilitySystemListener
{
    [Designer] private readonly Image _booksImage = null!;
    [Designer] private readonly TextFormater _booksFormatter = null!;
    [Designer] private readonly TextFormater _moneysFormatter = null!;
    [Designer] private readonly StorageKey _playerMoneyKey = null!;
    [Designer] private readonly Button _upgradeButton = null!;
    [Designer] private readonly Signal _onLocked = new();
    [Designer] private readonly Signal _onUnlocked = new();

    /// <summary>The last level is reached: there is no price to show, and the button says so.</summary>
    [Designer] private readonly Signal _onTopReached = new();
    [Designer] private readonly Signal _onBelowTop = new();

    /// <summary>Raised once a level is paid for; the level itself is bound to this, never to the button.</summary>
    [Designer] private readonly Signal _onBought = new();
    [Inject] private readonly AbilityStatsSystem _abilityStatsSystem = null!;
    [Inject] private readonly MetaAbilitySystem _metaAbilitySystem = null!;
    [Inject] private readonly MetaAbilitySettings _settings = null!;
    private Storage<int> _money = null!;
    private Stats? _stats;

    public void OnChangeAbility(AbilityScriptable ability)
    {
        _abilityStatsSystem.TryGetStat(ability, out _stats);
        Refresh();
    }

    public void OnAbilityUnlocked(AbilityScriptable ability) => Refresh();

    public void Buy()
    {
        // The button may show an older state, so the conditions are tested again at the press.
        // Free upgrades must pass the same test.
        if (_stats is not { } stats || !CanBuy(stats))
            return;

        if (!_settings.FreeLevelUp)
        {
            // Read before _onBought, since the price follows CurrentLevel. At level 6, with two or
            // more bands of 5 levels, it is the price of level 7: 5 times the first band's rate
            // plus 2 times the second's.
            var (money, books) = _settings.NextCost(stats);
            _money.Remove(money);
            stats.SpendBooks(books);
        }

        _onBought.Invoke();
    }

    public void Refresh()
    {
        // Money can change before an ability has been chosen.
        if (_stats is not { } stats)
            return;

        var (money, books) = _settings.NextCost(stats);
        _booksImage.Sprite = stats.Ability.MiniIcon;
        _booksFormatter.UpdateText(stats.Books, books);
        _moneysFormatter.UpdateText(_money.Value, money);
        _upgradeButton.Interactable = CanBuy(stats);
        (_metaAbilitySystem.IsUnlocked(stats.Ability) ? _onUnlocked : _onLocked).Invoke();
        (stats.IsAtTop ? _onTopReached : _onBelowTop).Invoke();
    }

    protected override void OnInitialize()
    {
        _money = _playerMoneyKey.GetStorage<int>();
        _money.ValueChanged += OnMoneyChanged;
    }

    protected override void OnDispose() => _money.ValueChanged -= OnMoneyChanged;

    private bool CanBuy(Stats stats) => _metaAbilitySystem.IsUnlocked(stats.Ability) && _settings.CanAfford(stats, _money.Value);

    private void OnMoneyChanged(DynamicArguments? args) => Refresh();
}
