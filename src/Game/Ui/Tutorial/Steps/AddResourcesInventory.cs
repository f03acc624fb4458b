using Game.Meta.ClothSys.UI;
using Game.Meta.SlotSys;
using Game.StatSys;

namespace Game.Tutorial.Other;

/// <summary>Gives the player what is missing for the next level of the slot whose item the item window shows.</summary>
public sealed class AddResourcesInventory : VexBehaviour
{
    [Designer] private readonly ClothWindow _clothWindow = null!;
    [Inject] private readonly SlotStatsSystem _slotStatsSystem = null!;
    [Inject] private readonly CharacterStatsSettings _characterStatsSettings = null!;

    public void Check()
    {
        if (_clothWindow.CurrentCloth is not { } cloth)
            return;

        var stats = _slotStatsSystem.StatsFor(cloth);
        if (stats.Count < stats.NextCopies)
            stats.Add(stats.NextCopies - stats.Count);

        var money = _characterStatsSettings.MoneyStorageKey.GetStorage<int>();
        if (money.Value < stats.NextPrice)
            money.Add(stats.NextPrice - money.Value);
    }
}
