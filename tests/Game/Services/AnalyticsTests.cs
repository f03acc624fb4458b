using Analitycs;
using Analitycs.Utils;
using Game.Battle;
using Game.Meta.EventSys;
using Game.Meta.MailSys;
using Game.Meta.MergeClothSys.UI;
using Game.Meta.RewardSys;
using Game.Meta.SlotSys;
using Game.Services;
using Game.StatSys;
using Game.Utils;

namespace Tests.Services;

public sealed class AnalyticsTests
{
    private const string ServiceKey = "a-secret-key";

    /// <summary>
    /// The base damage of 10 feeds the gear score: a bonus of 2.5 makes it 12.5, and 3.5 makes it
    /// 13.5, the two halves on which rounding shows.
    /// </summary>
    private static readonly ContentSource Reporting = BattleFixture.EmptyField
        .Patched("settings/services.yaml", $"reportServiceKey: {ServiceKey}")
        .Patched("settings/character.yaml", "baseStats: { baseDamage: 10 }");

    [Theory]
    [InlineData(2.5f, 12), InlineData(3.5f, 14)]
    public void A_first_battle_reports_exactly_its_start_and_its_finish(float bonus, int gearScore)
    {
        using var game = TestGame.Start(new TestSetup { Content = Reporting });
        // The bonus has to be in place before the battle starts, since the start event already
        // carries the score.
        VexEventSystem.Instance.GetVexAction<IBaseStatsListener>().RegistryListener(new DamageBonus(bonus));
        game.Click("Continue");
        game.WaitUntil(() => game.Battle.LevelActived);
        game.Win();

        // The score rounds halves to the even neighbour: 12.5 gives 12 and 13.5 gives 14.
        var battle = $"""
            "level_number":"1","level_name":"stage-01_0","level_count":0,"level_type":"normal",
            "game_mode":"classic","gear_score":{gearScore},"location_index":"0"
            """.ReplaceLineEndings("");
        // The whole list is compared, so any extra event on the way from the consent popup to the
        // victory fails the test.
        Assert.Equal([$"level_start {{{battle}}}", $$"""level_finish {{{battle}},"result":"win"}"""], game.Analytics.Events);
        Assert.Equal(2, game.Analytics.SentCount);
        Assert.Contains($"Analytics: level_start: {{{battle}}}", game.Log.Infos);
    }

    [Theory, InlineData(false, "lose"), InlineData(true, "leave")]
    public void A_later_battle_carries_its_place_and_the_count_of_those_before(bool retreats, string result)
    {
        // Levels are counted from 0 here and from 1 in the report, so level 7 is reported as
        // number 8.
        using var game = TestGame.InBattle(new TestSetup { Profile = profile => profile.SetInt("LevelCount", 3) }, level: 7);
        game.Battle.FailLevel(retreats);

        // Both events must carry the count from before the battle, 3, although the stored one ends
        // at 4. Losing and leaving both count as a battle played.
        Assert.Equal(2, game.Analytics.Events.Count(line => line.Contains(""":"8","level_name":"stage-08_1","level_count":3,""")));
        Assert.EndsWith($$""","location_index":"1","result":"{{result}}"}""", game.Analytics.Events[^1]);
        Assert.Equal(4, Prefs.GetInt("LevelCount"));
    }

    [Fact]
    public void Only_the_first_start_is_a_new_installation_and_the_key_stays_out_of_the_log()
    {
        // The second activation, after the restart, must be marked as an update. The log is
        // searched in developer mode as well as for both starts.
        using var game = TestGame.Start(new TestSetup { Content = Reporting, DeveloperMode = true });
        game.Restart();

        Assert.Equal(
            [(ServiceKey, false), (ServiceKey, true)],
            game.Analytics.Activations.Select(activation => (activation.Key, activation.FirstActivationAsUpdate)));
        Assert.DoesNotContain(game.Log.Infos, line => line.Contains(ServiceKey));
    }

    [Fact]
    public void First_times_are_reported_once_ever_and_the_rest_every_time()
    {
        using var game = TestGame.Start();
        string[] repeated =
        [
            """level_chest_open {"level":1,"chest_level":4,"type":"Half"}""",
            """level_autowin {"level":1,"autowin_level":3}""",
            """daily_mission_collect {"level":1,"day":2}""",
            """daily_all_mission_collect {"level":1}""",
            """waved {"level":1}""",
        ];
        string[] firstTimes =
        [
            """first_slot_upgrade {"level":1}""",
            """first_skill_upgrade {"level":1}""",
            """first_merge_cloth {"level":1}""",
            """level_more_info_show {"level":1,"info_level":2}""",
            """first_mail_collect {"level":1}""",
        ];

        RaiseEverything(game);
        RaiseEverything(game);
        game.Restart();
        RaiseEverything(game);

        // Three rounds give 20 events: 5 first times from the first round and 5 repeated ones from
        // each. The comparison is ordered, so both arrays must follow the order of calls in
        // RaiseEverything. The third round, after the restart, shows that first times are
        // remembered in the saved profile.
        Assert.Equal([.. firstTimes, .. repeated, .. repeated, .. repeated], game.Analytics.Events);
    }

    [Fact]
    public void A_scenes_single_event_is_reported_once_ever()
    {
        using var game = TestGame.InMenu();
        game.Click("AbilitiesTab");
        game.Restart();
        game.WaitForScene(LoadScene.Menu);
        game.Click("AbilitiesTab");

        // Passing the expected line makes Single count only the matches, so other events from the
        // menu don't matter.
        Assert.Single(game.Analytics.Events, """first_abilities_open {"level":1}""");
    }

    [Fact]
    public void An_advert_is_reported_when_asked_for_started_and_closed()
    {
        using var game = TestGame.InMenu();
        // The wait lets an advert load before loading is made to fail. The first request is
        // therefore served, while the one after it finds no replacement.
        game.Wait(1);
        game.Analytics.Events.Clear();
        game.Ads.Faults = AdFaults.Load;

        Raise<IAdController>(ads => ads.ShowAd(AdType.Reward, "double_rewards", null, null, null));
        game.Click("CloseAdvert");
        Raise<IAdController>(ads => ads.ShowAd(AdType.Reward, "double_rewards", null, null, null));

        static string Line(string name, string result) =>
            $$"""video_ads_{{name}} {"ad_type":"rewarded","placement":"double_rewards","level_number":0,"""
            + $$"""
            "connection":"True","result":"{{result}}"}
            """;
        // Closing the advert at once is still reported as "watched", so that result says nothing
        // about a reward.
        Assert.Equal(
            [Line("available", "success"), Line("started", "start"), Line("watch", "watched"), Line("available", "not_available")],
            game.Analytics.Events);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_minimised_game_stands_still_and_goes_on_at_the_speed_it_had(bool isPaused)
    {
        using var game = TestGame.InBattle(Reporting);
        if (isPaused)
            game.Click("PauseButton");

        // The current speed is noted first: 0 if the game is paused, otherwise more. Coming back
        // must restore just that, so a paused game may not start running. The second half of the
        // tuple makes sure that the pause button really had stopped time.
        game.Step(2);
        var delta = Time.Delta;
        game.SetShown(false);
        game.Step();
        Assert.Equal(0, Time.Delta);

        game.SetShown(true);
        game.Step();
        Assert.Equal((delta, isPaused), (Time.Delta, Time.Delta == 0));
    }

    /// <summary>
    /// Adds to the damage that has been computed so far, as other listeners of this event may have
    /// changed it already.
    /// </summary>
    private sealed class DamageBonus(float bonus) : IBaseStatsListener
    {
        public void OnComputeBaseDamage(float baseDamage, ref float damage) => damage += bonus;
    }

    /// <summary>
    /// Calls the action on the registered listeners of T. The advert test uses the same route to
    /// reach the advert controller.
    /// </summary>
    private static void Raise<T>(Action<T> action) where T : class => VexEventSystem.Instance.GetVexAction(action);

    /// <summary>
    /// Raises each reported event once, first times before the repeated ones. Indexes counted from
    /// 0 are reported one higher: AllLevels[1] becomes info level 2, auto-win 2 becomes 3 and day 1
    /// becomes 2. The chest's LevelNum of 4 is reported as it is.
    /// </summary>
    private static void RaiseEverything(TestGame game)
    {
        Raise<ISlotSystemListener>(listener => listener.OnSlotUpgraded(game.Get<SlotStatsSystem>().Stats.Values.First()));
        game.UpgradesOf("abilities/mortar/ability").LevelUp();
        Raise<IMergeListener>(listener => listener.OnMerged([]));
        Raise<ILevelListener>(listener => listener.OnLevelInfoSelected(game.Get<GameSettings>().AllLevels[1]));
        Raise<IMailListener>(listener => listener.OnMailsCollected([]));
        Raise<ILevelChestsListener>(listener => listener.OnChestOpen(RewardBoxType.Half, new LevelInfo { LevelNum = 4 }));
        Raise<ILevelStateListener>(listener => listener.OnLevelAutoWin(2));
        Raise<IDailyCollected>(listener => listener.OnDayliCollected(1));
        Raise<IDailyCollected>(listener => listener.OnDayliAllCollected());
        new SceneObject("Sign").Add<CustomAnalEvent>().Rise("waved");
    }
}
