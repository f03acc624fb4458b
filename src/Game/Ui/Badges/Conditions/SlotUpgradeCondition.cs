using Game.Meta.SlotSys;

namespace Game.Ui.Badges;

/// <summary>Lit while one of its slots holds an item and its next level can be paid for.</summary>
public sealed class SlotUpgradeCondition : ListeningCondition, ISlotSystemListener
{
    [Designer] private readonly CharacterSlot[] _checkSlots = [];
    [Designer] private readonly StorageKey _playerMoneyKey = null!;
    [Inject] private readonly SlotStatsSystem _slotStatsSystem = null!;

    private Storage<int> _playerMoney = null!;

    public void OnStatsChanged(Stats stats) => Check();

    protected override void Subscribe()
    {
        Join<ISlotSystemListener>(this);
        _playerMoney = Watch(_playerMoneyKey);
    }

    protected override bool IsLit() => _checkSlots.Any(slot =>
        _slotStatsSystem.Stats.GetValueOrDefault(slot) is { Cloth: not null } stats && stats.CanUpgrade(_playerMoney.Value));
}
