/*
 * Puts gear into the running game through its own systems, turning short names into content paths;
 * GiveItem only adds to the collection, and Wear is the separate step that places the item in a
 * slot.
 */
using Game.Meta.ClothSys;
using Game.Meta.SlotSys;
using Game.RaritySys;

namespace Harness;

public sealed partial class TestGame
{
    /// <summary>Adds an item, named as in content/meta/gear: "hat-straw", "rare".</summary>
    public Cloth GiveItem(string type, string rarity = "common")
    {
        var cloth = Content.Load<ClothScriptable>($"meta/gear/items/{type}").GetInstance(Rarity(rarity));
        Get<ClothSystem>().AddCloth(cloth);
        return cloth;
    }

    /// <summary>
    /// The spread runs at once, so the items have all been added, each by its own GiveItem call,
    /// when this returns.
    /// </summary>
    public List<Cloth> GiveItems(int count, string type, string rarity = "common") =>
        [.. Enumerable.Range(0, count).Select(_ => GiveItem(type, rarity))];

    public Cloth Wear(Cloth cloth)
    {
        Get<SlotStatsSystem>().StatsFor(cloth).ChangeCloth(cloth);
        return cloth;
    }

    public Stats Slot(string name) => Get<SlotStatsSystem>().Stats[Content.Load<CharacterSlot>($"meta/gear/slots/{name}")];

    public Rarity Rarity(string name) => Content.Load<Rarity>($"meta/gear/rarities/{name}");
}
