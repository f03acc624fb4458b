/*
 * Checks how missions count towards their goals and when they are done. Missions wraps each
 * condition string in a mission named m0, m1 and so on, which go into an event of the test's
 * content. The tests then spend, fight, level up or raise events, and Status reads all missions
 * back as short texts in the same order.
 */
using Analitycs;
using Game.AbilitySys;
using Game.BetterConditions;
using Game.Meta.Ability;
using Game.Meta.EventSys;
using Game.Meta.SlotSys;
using static Tests.DailyFixture;
using static Tests.RewardFixture;

namespace Tests.Daily;

public sealed class MissionConditionTests
{
    private const string Crossbow = "abilities/crossbow/ability";
    private const string Mortar = "abilities/mortar/ability";
    private const string SharpBolts = "abilities/crossbow/cards/damage";

    /// <summary>
    /// Seven of three is capped at 3/3. The text rounds 2.5 to 2 and 3.5 to 4 while the fraction
    /// stays exact, and a need of 0 counts as fulfilled instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 7, "3/3", 1)]
    [InlineData(10, 2.5f, "2/10", 0.25f)]
    [InlineData(10, 3.5f, "4/10", 0.35f)]
    [InlineData(0, 0, "0/0", 1)]
    public void Progress_stops_at_the_need_and_rounds_halves_to_even(float need, float reached, string text, float fraction)
    {
        var progress = new Progress(need, reached);
        Assert.Equal((text, fraction), (progress.GetString(), progress.GetProgress()));
    }

    [Fact]
    public void Spending_adds_up_across_runs_ignores_gains_and_stops_at_the_target()
    {
        using var game = InMenu(SpendMoney(250));
        Stored(Money).Remove(150);
        Stored(Money).Add(200);
        // Coming back after 0 hours starts a new run without moving the clock, so the 150 spent
        // before must come from the saved counter.
        game.ComeBackAfter(0);
        Stored(Money).Remove(50);
        Assert.Equal(["200/250"], Status(game));

        Stored(Money).Remove(60);
        Stored(Money).Remove(5);
        Assert.Equal(["done"], Status(game));
        // The payment of 60 takes the counter from 200 to 260, past the target. The last 5 are not
        // counted, because the mission was already done.
        Assert.Equal((1, 260), (Prefs.GetInt("Mission m0"), Prefs.GetInt("Mission m0_WasteCounterCount")));
    }

    [Fact]
    public void Battle_counters_count_their_own_card_or_ability_and_nothing_that_a_resume_restores()
    {
        var content = BattleFixture.EmptyField.Patched("settings/abilities.yaml", "maxAbilityCount: 5").WithEvent([Missions(
            $"!CardSelectCount {{ card: {SharpBolts}, targetCount: 2 }}",
            $"!SkillSelectCount {{ ability: {Crossbow}, targetCount: 2 }}",
            $"!SkillSelectCount {{ ability: {Mortar}, targetCount: 2 }}",
            $"!SkillCardSelectCount {{ ability: {Mortar}, targetCount: 3 }}")]);
        using var game = TestGame.InBattle(content);
        foreach (var card in new[] { SharpBolts, "abilities/mortar/cards/unlock", "abilities/mortar/cards/damage" })
            game.TakeCard(card);

        // The crossbow counts as selected once although no card unlocked it here. The mortar's
        // unlock card counts both as a selection and as one of its two cards.
        Assert.Equal(["1/2", "1/2", "1/2", "2/3"], Status(game));

        // The resumed battle gives back both abilities and their cards; counting these again would
        // raise the numbers.
        game.RestartIntoBattle();
        game.Step(5);
        Assert.Equal(2, game.Abilities.Count);
        Assert.Equal(["1/2", "1/2", "1/2", "2/3"], Status(game));

        game.TakeCard(SharpBolts);
        game.TakeCard("abilities/mortar/cards/damage");
        game.Lose();
        // A new battle selects the crossbow a second time, which finishes its goal, while the
        // mortar has to be unlocked anew and stays at 1/2.
        game.Launch();
        Assert.Equal(["done", "done", "1/2", "done"], Status(game));
    }

    [Fact]
    public void Upgrade_goals_take_the_highest_level_and_not_the_sum()
    {
        using var game = InMenu("!AbilityUpgradeReached { targetLevel: 2 }", "!SlotUpgradeLevelReached { targetLevel: 3 }");
        var abilities = game.Get<AbilityStatsSystem>().Stats;
        var slots = game.Get<SlotStatsSystem>().Stats.Values.ToList();
        abilities[Content.Load<AbilityScriptable>(Crossbow)].LevelUp();
        abilities[Content.Load<AbilityScriptable>(Mortar)].LevelUp();
        slots[0].LevelUp();
        slots[1].LevelUp();
        // Two abilities at level 1 would make 2 as a sum and finish the goal; the highest gives 1.
        // The slots began at level 1, so both stand at 2.
        Assert.Equal(["1/2", "2/3"], Status(game));

        abilities[Content.Load<AbilityScriptable>(Mortar)].LevelUp();
        slots[1].LevelUp();
        Assert.Equal(["done", "done"], Status(game));
    }

    [Fact]
    public void A_day_is_finished_by_its_other_missions_whether_met_before_start_up_or_later()
    {
        using var game = InMenu(
            "!DayMissionCompleteCondition { day: ./day-0 }",
            "!LevelReached { stage: levels/stage-01 }",
            "!LevelReached { stage: levels/stage-03 }",
            "!AdShowedCount { adType: Reward, needCount: 1 }");
        var adverts = VexEventSystem.Instance.GetVexAction<IAnalListener>();
        // This advert is of the wrong type and must leave the last mission at 0/1.
        adverts.Invoke(listener => listener.OnAdReceived(AdType.Inter, null));
        game.Launch(1);
        game.Win();
        // The day counts the three other missions and not itself. Stage-01 was won in the profile
        // before the game started, and that alone makes 1/3.
        Assert.Equal(["1/3", "done", "open", "0/1"], Status(game));

        adverts.Invoke(listener => listener.OnAdReceived(AdType.Reward, null));
        game.Launch(2);
        game.Win();
        Assert.Equal(["done", "done", "done", "done"], Status(game));
    }

    /// <summary>
    /// The position gives the mission its id, and the id is part of the key under which it is
    /// saved, as in "Mission m0".
    /// </summary>
    private static string[] Missions(params string[] conditions) =>
        [.. conditions.Select((condition, index) => Mission($"m{index}", condition))];

    private static TestGame InMenu(params string[] conditions) => TestGame.InMenu(new TestSetup
    {
        Content = BattleFixture.EmptyField.WithEvent([Missions(conditions)]),
        Profile = profile => profile.WinLevels(1),
    });

    private static string[] Status(TestGame game) => [.. game.Event().Missions.Select(Describe)];

    /// <summary>
    /// Completion is tested first, so a finished mission reads "done" and not its progress.
    /// Conditions without progress, such as reaching a level, read "open" until then.
    /// </summary>
    private static string Describe(IMission mission) =>
        mission.Completed ? "done" : (mission.Condition as IStatusProvider)?.Progress.GetString() ?? "open";
}
