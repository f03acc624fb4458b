/*
 * Plays a week of daily visits and proves by counting that mail, missions and milestones pay out
 * in full and no more. Each day the test plays, returns to the game, collects the mail and claims
 * the event's rewards, with the badges checked before and after. The test listens for collected
 * rewards itself and adds them up, then compares the sum with what the letters, missions and
 * milestones hold. On the fifth day it also moves the clock back and forth.
 */
using Analitycs;
using Game.Battle;
using Game.Meta.Ability;
using Game.Meta.EventSys;
using Game.Meta.ExtensionSys;
using Game.Meta.MailSys;
using Game.Meta.RewardSys;
using Game.Meta.SlotSys;
using Game.Utils;
using static Tests.RewardFixture;

namespace Tests.Journeys;

/// <summary>The shipped mail and event, visited daily by a player who does everything and once sets the clock back.</summary>
public sealed class EightDaysJourney : IUniversalRewardListener, IDisposable
{
    private readonly TestGame _game = TestGame.InMenu();
    /// <summary>
    /// Kept in the test and not in the game, so the count runs on through each return.
    /// </summary>
    private int _granted;

    private bool MailBadge => _game.PressableObjects().Single(button => button.Name == "MailButton").Transform.HasBadge();

    private static bool EventBadge => Scenes.Find<EventsList>()!.HasBadge();

    private static List<MenuButton> Tabs => Scenes.Find<PageController>()!.GetAllInChildren<MenuButton>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_letter_mission_and_milestone_is_granted_exactly_once()
    {
        for (var day = 0; day < 7; day++)
        {
            PlayEverything(day);
            // Returns with no time passed, so the day's rewards must still be waiting, and the
            // listener is registered before the claiming starts.
            ComeBackAfter(0);
            Assert.True(MailBadge && EventBadge);
            CollectMail();
            ClaimDay(day);
            Assert.False(MailBadge || EventBadge);

            // Days count from 0, so this is the fifth one, with its rewards just claimed.
            if (day == 4)
                FindNothingNewWithTheClockSetBack();

            ComeBackAfter(24);
        }

        // This is the eighth day: the event has ended, but mail can still be collected.
        CollectMail();
        _game.Click("Daily");
        _game.Wait(1);
        Assert.True(_game.Sees("Event over"));
        AssertNothingToClaim();

        var week = _game.Event();
        var mails = _game.Get<MailSystem>().AllMails.ToList();
        var settings = _game.Get<MailSettings>();
        // Each everyday letter is expected seven times and each of the others once. A copy sent
        // again after the clock was set back would raise the count.
        Assert.Equal(7 * settings.EverydayMails.Length + settings.Mails.Length, mails.Count);
        Assert.Equal(
            mails.Sum(mail => mail.Scriptable.Rewards.Length)
            + week.Missions.Sum(mission => mission.GetCollectReward()!.Rewards.Count)
            + week.GetExtension<EventProgressRewards>()!.Rewards.Count,
            _granted);
        Assert.Empty(_game.Log.Warnings);
    }

    void IUniversalRewardListener.OnRewardCollect(IEnumerable<IReward> rewards, bool markCollected) => _granted += rewards.Count();

    private void ComeBackAfter(int hours)
    {
        _game.ComeBackAfter(hours);
        // Registered anew on every return; without it the rewards collected afterwards would be
        // missing from the sum.
        VexEventSystem.Instance.GetVexAction<IUniversalRewardListener>().RegistryListener(this);
        // Several level-up popups may follow one another, so it waits and looks again after
        // closing each.
        for (_game.Wait(2); _game.CanClick("LevelUpPopup/Continue"); _game.Wait(2))
            _game.Click("LevelUpPopup/Continue");
    }

    /// <summary>Three more stages with every card of a few abilities, then upgrades, spending and adverts.</summary>
    private void PlayEverything(int day)
    {
        var levels = _game.Get<GameSettings>().AllLevels.Length;
        for (var level = 3 * day; level < 3 * day + 3; level++)
        {
            // Day 0 plays indexes 0 to 2 and day 6 asks for 18 to 20. An index past the end is
            // replaced by the last stage.
            _game.Launch(Math.Min(level, levels - 1));
            foreach (var ability in new[] { "mortar", "sun-lens", "hornets", "coil" })
                _game.TakeCard($"abilities/{ability}/cards/unlock");

            foreach (var ability in new[] { "crossbow", "mortar", "mortar", "mortar", "sun-lens" })
                _game.TakeCard($"abilities/{ability}/cards/damage");

            _game.Win();
        }

        _game.Get<AbilityStatsSystem>().Stats.Values.First().LevelUp();
        _game.Get<SlotStatsSystem>().Stats.Values.First().LevelUp();
        foreach (var (storage, amount) in new[] { (Money, 5000), (Energy, 50) })
        {
            // Adding first makes sure that the amount is there to spend, and the balance ends
            // where it began.
            Stored(storage).Add(amount);
            Stored(storage).Remove(amount);
        }

        // Tells the listeners directly that a reward advert was received, twice a day, without
        // showing one.
        for (var advert = 0; advert < 2; advert++)
            VexEventSystem.Instance.GetVexAction<IAnalListener>(listener => listener.OnAdReceived(AdType.Reward, null));
    }

    private void CollectMail()
    {
        _game.Click("MailButton");
        Claim("CollectAll");
        _game.Click("Mailbox/Close");
    }

    private void ClaimDay(int day)
    {
        _game.Click("Daily");
        // On day 2, for example, tabs 0 to 2 can be pressed and tab 2 alone has a badge, because
        // the earlier days were claimed in full.
        Assert.Equal(Enumerable.Range(0, 7).Select(tab => tab <= day), Tabs.Select(tab => tab.Require<Button>().Interactable));
        Assert.Equal(Enumerable.Range(0, 7).Select(tab => tab == day), Tabs.Select(tab => tab.HasBadge()));
        // One mission is claimed by its own button and the rest together, so both ways are used.
        Claim("EventWindows/Claim");
        Claim("ClaimAll");
        // A day can reach more than one milestone, so prizes are claimed until none can be
        // pressed.
        while (_game.CanClick("milestone-prize"))
            Claim("milestone-prize");

        _game.Click("EventWindows/Close");
    }

    private void FindNothingNewWithTheClockSetBack()
    {
        // First into the event's second day, then to before it began.
        for (var jump = 0; jump < 2; jump++)
        {
            ComeBackAfter(-72);
            Assert.False(MailBadge || EventBadge);
            _game.Click("Daily");
            _game.Wait(1);
            AssertNothingToClaim();
        }

        // Two jumps of -72 hours are undone by 144, so the loop goes on from the day it left.
        ComeBackAfter(144);
    }

    private void AssertNothingToClaim() =>
        Assert.DoesNotContain(_game.Pressables(), control => control.Contains("/Claim") || control.Contains("milestone-prize"));

    private void Claim(string button)
    {
        _game.Click(button);
        _game.CloseRewards();
    }
}
