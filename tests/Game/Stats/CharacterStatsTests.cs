/*
 * Checks how stored experience turns into levels, how a damaged level is read, and how damage
 * follows from the level. Tests write to the preferences or the experience storage and then read
 * the stats system, while an Onlooker subscribed to the event system counts changes and adds
 * damage.
 */
using Game.StatSys;

namespace Tests.Stats;

public sealed class CharacterStatsTests : CharacterTest
{
    private static CharacterStats Stats => Injector.Instance.Require<CharacterStatsSystem>().CharacterStats;

    /// <summary>
    /// The first level costs 13, so 40 gives level 2 with 27 left, too little for the next. A gain
    /// announces one change and each level two more: 1300 climbs six levels, hence 1 + 6 × 2 = 13.
    /// </summary>
    [Theory]
    [InlineData(12, 1, 12, 1), InlineData(13, 2, 0, 3), InlineData(40, 2, 27, 3), InlineData(1300, 7, 117, 13)]
    public void Each_level_is_paid_for_at_its_own_price(int gained, int level, int left, int announcements)
    {
        var stats = Stats;
        var onlooker = new Onlooker();
        VexEventSystem.Instance.Subscribe(onlooker);

        StorageExtensions.DSS.GetStorage<int>("experience")!.Add(gained);

        Assert.Equal((level, left, announcements), (stats.Level, stats.Experience, onlooker.Changes));
        Assert.Equal($"{level}", Prefs.GetString("level", ""));
    }

    [Theory]
    [InlineData("0"), InlineData("-4"), InlineData("rubbish")]
    public void A_damaged_stored_level_counts_as_the_first(string stored)
    {
        Prefs.SetString("level", stored);
        var stats = Stats;
        TakeErrors();

        StorageExtensions.DSS.GetStorage<int>("experience")!.Add(13);

        Assert.Equal((2, 0), (stats.Level, stats.Experience));
    }

    [Fact]
    public void Damage_grows_with_the_level_and_listeners_add_to_it_knowing_the_first_levels()
    {
        Prefs.SetString("level", "3");
        Assert.Equal(14, Stats.GetDamage());

        // Level 3 deals 10 + 2 × 2 = 14. The listener adds half of the base it is given, and 19
        // means that base was the first level's 10, since half of 14 would make 21.
        VexEventSystem.Instance.Subscribe(new Onlooker());
        Assert.Equal(19, Stats.GetDamage());
    }

    private sealed class Onlooker : ICharacterSystemListener, IBaseStatsListener
    {
        public int Changes { get; private set; }

        public void OnCharacterStatsChanged(CharacterStats stats) => Changes++;

        public void OnComputeBaseDamage(float baseDamage, ref float damage) => damage += baseDamage / 2;
    }
}
