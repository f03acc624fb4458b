/*
 * Runs a started game to check how clothing items are owned, saved, drawn at random and merged.
 * Tests hand out items through TestGame, then read the live ClothSystem, MergeClothSystem or the
 * "cloths_save" string in Prefs. A restart between the action and the check shows that a result
 * comes back from the saved record and not from memory. Each test disposes its own game.
 */
using System.Text.Json.Nodes;
using Game.Meta.ClothSys;
using Game.Meta.MergeClothSys;
using Game.RaritySys;

namespace Tests.Gear;

public sealed class ItemTests
{
    [Fact]
    public void A_new_player_owns_one_unseen_item_and_keeps_what_is_added()
    {
        using var game = TestGame.Start();
        var first = Assert.Single(game.Get<ClothSystem>().Clothes);
        var settings = game.Get<ClothSystemSettings>();
        Assert.Equal((settings.DefaultCloth, settings.DefaultRarity, false), (first.Scriptable, first.Rarity, first.Checked));
        var (id, type, rarity) = (first.GUID, first.Scriptable.GUID, first.Rarity.GUID);
        // The whole string is compared, so key order matters, and so does checkValue being the
        // quoted text "false" and not a JSON boolean.
        Assert.Equal(
            $$"""{"cloths":[{"GUID":"{{id}}","GUIDScriptable":"{{type}}","GUIDRarity":"{{rarity}}","checkValue":"false"}]}""",
            Prefs.GetString("cloths_save"));

        game.GiveItem("hat-straw", "epic").CheckAndAnnounce();
        // The list is built here in full, so it keeps the values from before the restart and is
        // not evaluated again afterwards.
        var before = Describe(game);
        game.Restart();

        Assert.Equal(before, Describe(game));

        static List<(string, string, string, bool)> Describe(TestGame game) =>
            [.. game.Get<ClothSystem>().Clothes.Select(item => (item.GUID, item.Name, item.Rarity.Name, item.Checked))];
    }

    /// <summary>
    /// Each row overwrites one reference with another GUID from the same entry. The record stays
    /// well-formed JSON, but the type or the rarity of the item can no longer be found.
    /// </summary>
    [Theory]
    [InlineData("GUIDScriptable", "GUIDRarity")]
    [InlineData("GUIDRarity", "GUID")]
    public void An_item_of_an_unknown_kind_is_not_owned_but_stays_in_the_record(string field, string overwrittenWith)
    {
        using var game = TestGame.Start();
        game.GiveItem("hat-straw");
        var record = JsonNode.Parse(Prefs.GetString("cloths_save"))!;
        // Index 0 is the item that a new player starts with, so the straw hat is at 1.
        var stranger = record["cloths"]![1]!;
        // A JsonNode can have only one parent; without the clone this assignment would throw.
        stranger[field] = stranger[overwrittenWith]!.DeepClone();
        Prefs.SetString("cloths_save", record.ToJsonString());

        game.Restart();
        // A new item makes the game write the record again. Without it the last check would only
        // find the string that this test stored itself.
        game.GiveItem("boots-rain");

        Assert.Equal(2, game.Get<ClothSystem>().Clothes.Count);
        Assert.Contains(stranger.ToJsonString(), Prefs.GetString("cloths_save"));
    }

    [Fact]
    public void An_unreadable_inventory_is_backed_up_before_the_player_starts_afresh()
    {
        const string Torn = """{"cloths":[{"GUID":"1""";
        using var game = TestGame.Start(new TestSetup { Profile = profile => profile.SetString("cloths_save", Torn) });

        Assert.Single(game.Get<ClothSystem>().Clothes);
        Assert.Equal(Torn, Prefs.GetString(Prefs.BackupKey("cloths_save")));
    }

    /// <summary>
    /// At 0.3 both thresholds fit and the lower, 0.5, wins. A roll of exactly 0.5 still fits it,
    /// 0.7 fits only 0.8, and 0.9 fits neither and falls back to the first entry, fine.
    /// </summary>
    [Theory]
    [InlineData(0.3f, "rare"), InlineData(0.5f, "rare"), InlineData(0.7f, "fine"), InlineData(0.9f, "fine")]
    public void A_box_takes_the_lowest_threshold_that_fits_or_else_its_first_rarity(float roll, string rarity)
    {
        using var game = TestGame.EngineOnly(Fixture.Content.With("box.yaml", """
            type: ClothBox
            icon: art/icons/chest
            chances: [ { rarity: meta/gear/rarities/fine, chance: 0.8 }, { rarity: meta/gear/rarities/rare, chance: 0.5 } ]
            """));

        Assert.Same(game.Rarity(rarity), Content.Load<ClothBox>("box").GetRarity(roll));
    }

    [Fact]
    public void Every_item_type_has_a_picture_of_its_own_at_every_rarity()
    {
        using var game = TestGame.Start();
        var rarities = game.Get<RaritySettings>().Rarities;

        Assert.Distinct(game.Get<ClothSystem>().AllCloths.SelectMany(type => rarities.Select(rarity => type.Icons[rarity])));
    }

    [Fact]
    public void Merging_turns_each_full_triple_into_the_next_rarity_once()
    {
        using var game = TestGame.Start();
        var merging = game.Get<MergeClothSystem>();
        game.GiveItems(7, "hat-straw", "fine");

        // Seven hats hold two full triples, so the count is 6: it counts items, not groups.
        Assert.Equal(6, merging.GetMergeGroups().Count);
        merging.Merge();
        // The second call must change nothing: 7 hats less 6 merged plus 2 new ones leaves the 3
        // expected below.
        merging.Merge();
        game.Restart();

        Assert.Equal(["Fine", "Rare", "Rare"], RaritiesOfHats(game));
    }

    [Fact]
    public void Only_three_free_items_alike_and_below_the_limit_merge()
    {
        using var game = TestGame.Start(new TestSetup
        {
            Content = Fixture.Content.Patched(
                "settings/gear.yaml", "assets: { rarities: { maxMergeRarity: meta/gear/rarities/rare } }"),
        });
        // Each gift misses one condition: the straw hats differ in rarity, the acorn differs in
        // type, the aprons are at or above the rare limit, and one of the three boots is worn.
        game.GiveItems(2, "hat-straw");
        game.GiveItem("hat-straw", "fine");
        game.GiveItem("hat-acorn");
        game.GiveItems(3, "apron-smith", "rare");
        game.GiveItems(3, "apron-smith", "legendary");
        game.Wear(game.GiveItems(3, "boots-rain")[0]);
        Assert.False(game.Get<MergeClothSystem>().CheckExistToMerge());

        // Taking the boots off frees the third of them, which is the only change between the two
        // checks.
        game.Slot("boots").ChangeCloth(null);
        Assert.True(game.Get<MergeClothSystem>().CheckExistToMerge());
    }

    [Fact]
    public void A_triple_is_spared_when_one_of_its_items_was_put_on_after_it_was_listed()
    {
        using var game = TestGame.Start();
        var hats = game.GiveItems(6, "hat-straw");
        // The result is not used; the call is here so that the listing comes before the hat is put
        // on.
        game.Get<MergeClothSystem>().GetMergeGroups();

        game.Wear(hats[1]);
        game.Get<MergeClothSystem>().Merge();

        // One triple became a single Fine hat, and the three Common hats left include the worn
        // one.
        Assert.Equal(["Common", "Common", "Common", "Fine"], RaritiesOfHats(game));
        Assert.Contains(hats[1], game.Get<ClothSystem>().Clothes);
    }

    /// <summary>
    /// Sorting by rating makes the result independent of inventory order, and the slot filter keeps
    /// the starting item out.
    /// </summary>
    private static IEnumerable<string> RaritiesOfHats(TestGame game) =>
        game.Get<ClothSystem>().Clothes
            .Where(item => item.Scriptable.CharacterSlot == game.Slot("hat").Slot)
            .OrderBy(item => item.Rarity.Rating)
            .Select(item => item.Rarity.Name);
}
