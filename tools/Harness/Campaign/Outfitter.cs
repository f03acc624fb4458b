/*
 * Improve goes through merging, wearing and buying in that order, so that merged items can be
 * worn. Each stage is a loop that asks the game again after every action and stops when nothing
 * qualifies. Purchases are gathered as Offers, which carry a price to compare and the presses that
 * carry them out.
 */
using Game.Meta.Ability;
using Game.Meta.ClothSys;
using Game.Meta.ClothSys.UI;
using Game.Meta.MergeClothSys;
using Game.Meta.SlotSys;
using Game.StatSys;

namespace Harness.Campaign;

/// <summary>Merges what can be merged, wears the rarest of everything and buys the cheapest upgrade until none is left.</summary>
public sealed class Outfitter(TestGame game)
{
    private int Money => game.Get<CharacterStatsSettings>().MoneyStorageKey.GetStorage<int>().Value;

    private SlotStatsSystem Slots => game.Get<SlotStatsSystem>();

    public void Improve()
    {
        game.Click("GearTab");
        while (game.Get<MergeClothSystem>().CheckExistToMerge())
            Merge();

        // MaxBy gives null once no free item beats the worn one, which ends the loop.
        while (game.Get<ClothSystem>().FreeClothes.Where(IsRarerThanWorn).MaxBy(item => item.Rarity.Rating) is { } better)
            Wear(better);

        // Both lists are built anew on each pass, with the money then left. With 350 in hand and
        // offers at 300 and 120, the one at 120 is bought, and at 230 the other is no longer
        // offered.
        while (SlotOffers().Concat(AbilityOffers()).MinBy(offer => offer.Price) is { } cheapest)
            cheapest.Buy();

        game.Click("BattleTab");
    }

    /// <summary>
    /// An empty slot takes anything. The comparison is strict, for swapping items of equal rarity
    /// would go on without end.
    /// </summary>
    private bool IsRarerThanWorn(Cloth item) => Slots.StatsFor(item).Cloth is not { } worn || item.Rarity.Rating > worn.Rarity.Rating;

    private void Merge()
    {
        game.Click("MergeButton");
        game.Click("ConfirmMerge");
        game.Click("MergeResult/Continue");
    }

    private void Wear(Cloth item)
    {
        game.Click(Scenes.Find<ClothList>()!.GetAllInChildren<ClothVisual>().Single(tile => tile.Cloth == item));
        game.Click("ItemWindow/EquipButton");
        game.Click("ItemWindow/Close");
    }

    // An empty slot has no window to be upgraded in.
    private IEnumerable<Offer> SlotOffers() =>
        from slot in Slots.Stats.Values
        where slot.Cloth != null && slot.CanUpgrade(Money)
        select new Offer(slot.NextPrice, () => Buy("GearTab", $"{slot.Slot.Name}Slot", "ItemWindow", "UpgradeButton"));

    private IEnumerable<Offer> AbilityOffers()
    {
        var prices = game.Get<MetaAbilitySettings>();
        return
            from stats in game.Get<AbilityStatsSystem>().Stats.Values
            where game.Get<MetaAbilitySystem>().IsUnlocked(stats.Ability) && prices.CanAfford(stats, Money)
            select new Offer(
                prices.NextCost(stats).Money,
                () => Buy("AbilitiesTab", $"AbilitiesPage/{stats.Ability.Name}", "AbilityWindow", "AbilityUpgradeButton"));
    }

    private void Buy(string tab, string tile, string window, string button)
    {
        var before = Money;
        game.Click(tab);
        game.Click(tile);
        game.Click($"{window}/{button}");
        game.Click($"{window}/Close");
        // An upgrade that did not go through would be offered again on the next pass, so Improve
        // would never finish without this check.
        if (Money == before)
            throw new TargetException($"'{tile}' could be paid for, yet was not upgraded.");
    }

    private sealed record Offer(int Price, Action Buy);
}
