/*
 * Covers the slots that hold worn items: price and damage by level, loading of stored records, the
 * events of a swap, and the damage that slots add to the hero. Several tests write a slot's JSON
 * record into the profile and restart, since that is when the game reads it. They then compare the
 * live slot with the record and look for a backup of any record that was damaged.
 */
using Game.Meta.ClothSys;
using Game.Meta.SlotSys;
using Game.StatSys;

namespace Tests.Gear;

public sealed class SlotTests
{
    /// <summary>
    /// The rows lie on both sides of levels 10 and 20, where the step grows: damage gains 2 a level
    /// up to 10, then 3 (20 to 23), then 4 (50 to 54). Levels 0 and 1 cost the same.
    /// </summary>
    [Theory]
    [InlineData(0, 102, 0), InlineData(1, 102, 2), InlineData(2, 105, 4), InlineData(10, 237, 20)]
    [InlineData(11, 267, 23), InlineData(20, 672, 50), InlineData(21, 732, 54), InlineData(30, 1407, 90)]
    public void Price_and_damage_grow_with_the_level(int level, int price, int damage) =>
        Assert.Equal((price, damage), (CharacterSlot.GetPrice(level), CharacterSlot.GetDamage(level)));

    /// <summary>
    /// Each row spoils one number and expects the other to survive: a level out of range becomes 1,
    /// a negative count becomes 0.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 4, 1, 4), InlineData(-3, 4, 1, 4), InlineData(7, -5, 7, 0)]
    public void A_slot_record_with_impossible_numbers_is_kept_aside_and_plays_on_from_what_is_sound(
        int level, int count, int levelAfter, int countAfter)
    {
        using var game = TestGame.Start();
        var hat = game.Wear(game.GiveItem("hat-straw"));
        var key = SlotStatsSystem.KeyOf(game.Slot("hat").Slot);
        var damaged = $$"""{"Level":{{level}},"Count":{{count}},"clothGuid":"{{hat.GUID}}"}""";
        // The game is stopped before its profile is edited, then started again on the damaged
        // record.
        game.Quit();
        game.EditProfile(profile => profile.SetString(key, damaged));

        game.Restart();

        var slot = game.Slot("hat");
        Assert.Equal((levelAfter, countAfter, hat.GUID), (slot.Level, slot.Count, slot.Cloth?.GUID));
        // The backup holds the text exactly as it was, including the impossible number.
        Assert.Equal(damaged, Prefs.GetString(Prefs.BackupKey(key)));
        Assert.InRange(slot.GetDamage(), 0, CharacterSlot.GetDamage(CharacterSlot.MostLevel));
    }

    [Fact]
    public void A_swap_takes_the_old_item_off_first_and_saves_last()
    {
        using var game = TestGame.Start();
        var straw = game.Wear(game.GiveItem("hat-straw"));
        var acorn = game.GiveItem("hat-acorn");
        var heard = new SlotEvents();
        // Listening starts after the first hat is on, so only the events of the swap are recorded.
        VexEventSystem.Instance.GetVexAction<ISlotSystemListener>().RegistryListener(heard);

        game.Wear(acorn);

        Assert.Equal([("off", straw), ("changed", acorn), ("on", acorn), ("saved", acorn)], heard);
        // The key is spelled out here, not taken from KeyOf, which pins the form under which
        // players' slots are stored.
        Assert.Equal(
            $$"""{"Level":{{game.Slot("hat").Level}},"Count":0,"clothGuid":"{{acorn.GUID}}"}""",
            Prefs.GetString("SlotStats" + game.Slot("hat").Slot.GUID));
    }

    [Fact]
    public void Slot_levels_add_damage_even_when_empty_but_only_once_the_activating_level_is_won()
    {
        // A start level of 0 lets slots without a record add no damage, so only the three levels
        // written below count. One won level is not enough, as activation asks for stage-02.
        using var game = TestGame.Start(new TestSetup
        {
            Content = Fixture.Content.Patched(
                "settings/gear.yaml", "assets: { slots: { startLevel: 0, completeLevelForActivate: levels/stage-02 } }"),
            Profile = profile => profile.WinLevels(1),
        });
        var bare = Damage(game);
        // The empty clothGuid leaves the slots without an item, so any gain comes from their
        // levels alone.
        foreach (var (slot, level) in new[] { ("hat", 1), ("boots", 10), ("charm", 11) })
            Prefs.SetString(SlotStatsSystem.KeyOf(game.Slot(slot).Slot), $$"""{"Level":{{level}},"Count":0,"clothGuid":""}""");

        game.Restart();
        Assert.Equal(bare, Damage(game));

        game.Quit();
        game.EditProfile(profile => profile.WinLevels(2));
        game.Restart();
        // Levels 1, 10 and 11 give 2 + 20 + 23 = 45.
        Assert.Equal(bare + 45, Damage(game));

        static float Damage(TestGame game) => game.Get<CharacterStatsSystem>().CharacterStats.GetDamage();
    }

    [Fact]
    public void One_unreadable_slot_is_backed_up_and_costs_the_others_nothing()
    {
        using var game = TestGame.Start();
        var key = SlotStatsSystem.KeyOf(game.Slot("apron").Slot);
        Prefs.SetString(key, "{oops");
        // This record is readable but names an item that nobody owns: level and count are kept and
        // only the item is dropped.
        Prefs.SetString(SlotStatsSystem.KeyOf(game.Slot("hat").Slot), """{"Level":7,"Count":3,"clothGuid":"an item long gone"}""");

        game.Restart();

        Assert.Equal("{oops", Prefs.GetString(Prefs.BackupKey(key)));
        Assert.Equal(game.Get<SlotSettings>().StartLevel, game.Slot("apron").Level);
        Assert.Equal((7, 3, null), (game.Slot("hat").Level, game.Slot("hat").Count, game.Slot("hat").Cloth));
    }

    /// <summary>
    /// Being a list itself, the listener can be compared in one step with the expected events,
    /// order included.
    /// </summary>
    private sealed class SlotEvents : List<(string, Cloth?)>, ISlotSystemListener
    {
        public void Equip(Cloth cloth) => Add(("on", cloth));

        public void UnEquip(Cloth cloth) => Add(("off", cloth));

        public void SlotChanged(CharacterSlot slot, Cloth? cloth) => Add(("changed", cloth));

        public void OnStatsChanged(Game.Meta.SlotSys.Stats stats) => Add(("saved", stats.Cloth));
    }
}
