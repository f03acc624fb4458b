/*
 * Runs a small two-day event through the real menu: missions are completed by spending money, then
 * claimed by row, by the claim-all button or through milestones on the track. The tests share the
 * Fair content, while Tabs, Rows and RowNames search the scene on each read and so stay valid
 * after a restart. Prefs is read directly where the saved state matters, and the class listens to
 * claims itself, noting them in _heard.
 */
using Game.Meta.EventSys;
using Game.Meta.ExtensionSys;
using Game.Utils;
using static Tests.DailyFixture;
using static Tests.RewardFixture;

namespace Tests.Daily;

public sealed class DailyEventTests : IDailyCollected
{
    /// <summary>
    /// The mission rewards are 1, 2, 4 and 8, so a total of seeds tells which missions have paid.
    /// The milestones stand at two and four completed missions, four being all there are.
    /// </summary>
    private static readonly ContentSource Fair = Fixture.Content.WithEvent(
        [
            [Mission("A", SpendMoney(10), 1), Mission("B", SpendMoney(900), 2), Mission("C", SpendMoney(20), 4)],
            [Mission("D", SpendMoney(30), 8)],
        ],
        milestones: [2, 4]);

    private readonly List<string> _heard = [];

    private static List<MenuButton> Tabs => Scenes.Find<PageController>()!.GetAllInChildren<MenuButton>();

    private static List<ExtensionInvoker> Rows => Scenes.Find<MissionList>()!.GetAllInChildren<ExtensionInvoker>();

    private static IEnumerable<string> RowNames => Rows.Select(row => row.GetInChildren<NameListener>()!.Require<Label>().Text);

    [Fact]
    public void A_row_pays_once_when_completed_and_rows_run_from_claimable_to_claimed()
    {
        using var game = TestGame.InMenu(new TestSetup { Content = Fair });
        VexEventSystem.Instance.GetVexAction<IDailyCollected>().RegistryListener(this);
        // Spending 20 completes A (10) and C (20) and leaves B at 20 of 900, which is why B is
        // listed last.
        Stored(Money).Remove(20);
        game.Click("Daily");
        Assert.Equal(["A", "C", "B"], RowNames);
        Assert.True(game.Sees("20/900"));

        // The row of A is kept in a variable because claiming reorders the list, after which index
        // 0 is another mission.
        var first = Rows[0].GetInChildren<RewardCollector>()!;
        // B is unfinished, so collecting it must pay nothing. Together with the repeated claim of
        // A, the total has to stay at 1.
        Rows[2].GetInChildren<RewardCollector>()!.Collect();
        first.Collect();
        first.Collect();
        game.CloseRewards();
        Assert.Equal(1, Stored(Seeds).Value);
        Assert.Equal(["C", "B", "A"], RowNames);

        // Only C is left to claim, so 1 + 4 = 5, and the second click must neither pay nor
        // announce again.
        game.DoubleClick("ClaimAll");
        game.CloseRewards();
        Assert.Equal(5, Stored(Seeds).Value);
        Assert.Equal(["day 0", "all"], _heard);
        Assert.False(game.CanClick("ClaimAll") || game.CanClick("EventWindows/Claim") || Tabs[0].HasBadge());
    }

    [Fact]
    public void A_day_counts_only_from_the_start_up_that_unlocks_it_and_the_window_opens_on_what_can_be_claimed()
    {
        using var game = TestGame.InMenu(new TestSetup { Content = Fair });
        Assert.Equal("03/04/2030 00:00:00", Prefs.GetString("fair_StartDate"));
        // The clock moves from 09:00 to 01:00 of the next day while the game keeps running. The
        // second day stays locked, and the 30 spent now must not count towards D.
        game.Clock.Advance(TimeSpan.FromHours(16));
        Stored(Money).Remove(30);
        game.Click("Daily");
        Assert.Equal([true, false], Tabs.Select(tab => tab.Require<Button>().Interactable));
        game.Click("ClaimAll");
        game.CloseRewards();
        // The reached milestone is claimed as well, otherwise it would keep the badge lit and hide
        // what is checked after the restart.
        game.Click(Scenes.Find<DailyRewardsInstancer>()!.Tiles()[0]);

        // No time passes here. The restart itself unlocks the second day, and D begins from zero
        // despite the earlier spending.
        game.ComeBackAfter(0);
        Assert.False(Scenes.Find<EventsList>()!.HasBadge());
        Stored(Money).Remove(30);
        Assert.True(Scenes.Find<EventsList>()!.HasBadge());
        game.Click("Daily");
        Assert.Equal(["D"], RowNames);
        // The second child of a tab is active on the open one, here the second day, where D waits
        // to be claimed.
        Assert.Equal([false, true], Tabs.Select(tab => tab.Transform.Children[1].Owner.IsActive));
        game.Click(Tabs[0]);
        // B is still unfinished and comes before A and C, which are already claimed.
        Assert.Equal(["B", "A", "C"], RowNames);
    }

    [Fact]
    public void Milestones_stand_along_the_track_and_pay_once_even_after_the_time_is_up()
    {
        using var game = TestGame.InMenu(new TestSetup { Content = Fair });
        Stored(Money).Remove(20);
        game.ComeBackAfter(72);
        game.Click("Daily");
        game.Step();
        Assert.True(game.Sees("Event over") && game.Sees("2/4"));
        var track = Scenes.Find<DailyRewardsInstancer>()!;
        var width = ((Box)track.Transform).Size.X;
        // Points are placed by their share of the last milestone: 2 / 4 = 0.5 and 4 / 4 = 1.
        Assert.Equal([0.5f, 1], track.Transform.Children.Select(point => ((Box)point).AnchoredPosition.X / width));
        Assert.Equal([true, false], track.Tiles().Select(tile => tile.Require<Button>().Interactable));

        game.Click(track.Tiles()[0]);
        game.CloseRewards();
        Assert.False(game.CanClick("milestone-prize"));
        // Closing and reopening refreshes the window, so a claimed tile must be kept disabled by
        // the saved state too.
        game.Click("EventWindows/Close");
        game.Click("Daily");
        Assert.Equal([false, false], track.Tiles().Select(tile => tile.Require<Button>().Interactable));
        // The seeds come from the milestone alone, as the rewards of A and C were not claimed in
        // this test.
        Assert.Equal((2000, 1), (Stored(Seeds).Value, Prefs.GetInt("milestone-2_Collected")));
    }

    [Fact]
    public void The_event_badge_stays_lit_until_a_reached_milestone_is_claimed()
    {
        using var game = TestGame.InMenu(new TestSetup { Content = Fair });
        var events = Scenes.Find<EventsList>()!;
        Stored(Money).Remove(20);
        game.Click("Daily");
        game.Click("ClaimAll");
        game.CloseRewards();
        // The mission rewards are taken, but two completed missions have reached the first
        // milestone, and that alone keeps the badge on.
        Assert.True(events.HasBadge());

        game.Click(Scenes.Find<DailyRewardsInstancer>()!.Tiles()[0]);
        game.CloseRewards();
        Assert.False(events.HasBadge());
        game.ComeBackAfter(0);
        // The list is looked up again because the restart replaces the scene that the earlier
        // reference belongs to.
        Assert.False(Scenes.Find<EventsList>()!.HasBadge());
    }

    [Fact]
    public void An_unreadable_start_date_is_backed_up_and_the_event_starts_today()
    {
        using var game = TestGame.InMenu(new TestSetup { Content = Fair, Profile = p => p.SetString("fair_StartDate", "soon") });
        Stored(Money).Remove(10);

        // Spending 10 completes A, which shows that the first day is running although the saved
        // date could not be parsed.
        Assert.True(game.Event().Missions.First().Completed);
        Assert.Equal("soon", Prefs.GetString(Prefs.BackupKey("fair_StartDate")));
        Assert.Equal("03/04/2030 00:00:00", Prefs.GetString("fair_StartDate"));
    }

    [Theory]
    [InlineData("!Mission { guid: x, betterCondition: !AbilityUpgradeReached {} }", 1, "CollectReward")]
    [InlineData("!Mission { guid: x, betterCondition: !AbilityUpgradeReached {}, extends: [ !CollectReward {} ] }", 2, "milestone at 2")]
    public void Prizes_that_could_never_be_claimed_are_content_errors(string mission, int milestone, string problem)
    {
        // The first mission has no CollectReward extension. The second has one, but a single
        // mission can never reach a milestone at 2.
        var content = new ContentLibrary(Fixture.Content.WithEvent([[mission]], milestone));
        Assert.Contains(problem, Assert.Throws<ContentException>(() => content.Load<DailyEvent>("fixtures/event")).Message);
    }

    void IDailyCollected.OnDayliCollected(int day) => _heard.Add($"day {day}");

    void IDailyCollected.OnDayliAllCollected() => _heard.Add("all");
}
