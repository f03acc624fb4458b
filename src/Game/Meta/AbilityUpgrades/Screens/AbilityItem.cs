/*
 * Draws one ability's tile and keeps it up to date. Initialize sets the fixed pictures and texts,
 * then subscribes Show to the stats, which redraws level and books at each change. Money has no
 * such subscription here, so OnUpdate polls RefreshAvailability, which raises a signal only when
 * the answer differs from the last one. Unlock and Open are called from outside: one raises the
 * unlock signal, the other announces the tile's ability as selected.
 */
using Game.AbilitySys;
using Game.Utils;

namespace Game.Meta.Ability.UI;

/// <summary>An ability's tile: its level, its books against the next price, and whether that price can be paid.</summary>
public sealed class AbilityItem : Component
{
    [Designer] private readonly Image _iconImage = null!;
    [Designer] private readonly Image _glowImage = null!;
    [Designer] private readonly Image _booksImage = null!;
    [Designer] private readonly TextFormater _abilityNameText = null!;
    [Designer] private readonly TextFormater _levelUnlockText = null!;
    [Designer] private readonly TextFormater _levelText = null!;
    [Designer] private readonly TextFormater _booksText = null!;
    [Designer] private readonly Slider _expSlider = null!;
    [Designer] private readonly StorageKey _playerMoneyKey = null!;
    [Designer] private readonly Signal _onUnlock = new();
    [Designer] private readonly Signal _onLevelUpAvailable = new();
    [Designer] private readonly Signal _onLevelUpNotAvailable = new();

    /// <summary>The last level is reached, so the books count towards nothing.</summary>
    [Designer] private readonly Signal _onTopReached = new();
    [Inject] private readonly MetaAbilitySettings _settings = null!;
    private Storage<int> _money = null!;
    private Stats? _stats;
    /// <summary>
    /// Null until the first check, so that the first answer always differs and raises its signal,
    /// even when it is false.
    /// </summary>
    private bool? _isAvailable;

    public void Initialize(AbilityScriptable ability, Stats stats)
    {
        _money = _playerMoneyKey.GetStorage<int>();
        _stats = stats;

        Owner.Name = ability.Name;
        _iconImage.Sprite = ability.Icon;
        _glowImage.Sprite = ability.GlowType;
        _glowImage.Color = ability.Glow;
        _booksImage.Sprite = ability.MiniIcon;
        _abilityNameText.UpdateText(ability.Name);
        _levelUnlockText.UpdateText(ability.UnlockLevel);

        stats.Changed += Show;
        // Needs _money and _stats in place, because Show goes on to RefreshAvailability, which
        // reads both.
        Show(stats);
    }

    public void Open()
    {
        if (_stats is { Ability: var ability })
            VexEventSystem.Instance.GetVexAction<IVisualAbilityListener>(listener => listener.OnAbilitySelected(ability));
    }

    public void Unlock() => _onUnlock.Invoke();

    public void RefreshAvailability()
    {
        if (_stats is null)
            return;

        var isAvailable = _settings.CanAfford(_stats, _money.Value);
        if (isAvailable == _isAvailable)
            return;

        _isAvailable = isAvailable;
        (isAvailable ? _onLevelUpAvailable : _onLevelUpNotAvailable).Invoke();
    }

    protected override void OnUpdate() => RefreshAvailability();

    protected override void OnDestroy() => _stats?.Changed -= Show;

    private void Show(Stats stats)
    {
        var price = _settings.NextCost(stats).Books;
        _levelText.UpdateText(stats.CurrentLevel + 1);
        _booksText.UpdateText(stats.Books, price);
        // With 3 books against a price of 12 the bar stands at 0.25. A price of 0 or the last
        // level fills it, which also avoids dividing by zero.
        _expSlider.Value = price > 0 && !stats.IsAtTop ? stats.Books / (float)price : 1;
        RefreshAvailability();
        if (stats.IsAtTop)
            _onTopReached.Invoke();
    }
}
