/*
 * Checks the daily reminder through a whole test game: when the pending notification falls due,
 * when its title shows on screen, and when permission for it is asked. The games share one patched
 * content source, which sets the stage that enables notifications and the reminder's name. Time
 * passes only as a test moves the game's clock or waits, and Restart stands for closing and
 * opening the game with its stored settings kept.
 */
using Game.Services;

namespace Tests.Services;

public sealed class ReminderTests
{
    private const string Title = "Come back";

    private static readonly ContentSource Reminding = Fixture.Content.Patched("settings/notifications.yaml", $$"""
        stageForEnable: levels/stage-03
        notifications: [ { guid: reminder, name: {{Title}}, description: The wall misses you., iconId: no/such/icon } ]
        """);

    [Fact]
    public void Each_start_moves_the_reminder_a_day_ahead_and_it_shows_once_when_due()
    {
        using var game = Start(stagesWon: 0);
        // The hour before the restart tells the two starts apart. If the game first starts at T,
        // the restart must move the reminder from T+24h to T+25h. The check at about T+24.5h would
        // therefore catch one left over from the first start.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Restart();
        Assert.Equal(Time.Now.AddDays(1), game.Notifications.Pending!.FireTime);

        game.Clock.Advance(TimeSpan.FromHours(23.5));
        game.Wait(1);
        Assert.False(game.Sees(Title));

        game.Clock.Advance(TimeSpan.FromHours(0.5));
        game.Wait(1);
        Assert.True(game.Sees(Title));

        game.Click("Reminder");
        game.Wait(1);
        Assert.False(game.Sees(Title));
        Assert.Equal(0, game.Notifications.TimesAsked);
    }

    [Fact]
    public void On_the_calendars_last_day_the_game_starts_and_the_reminder_waits_for_its_end()
    {
        // A day after this noon lies beyond what DateTime can hold, and AddDays would throw, so
        // the fire time has to stop at DateTime.MaxValue.
        using var game = TestGame.InMenu(new TestSetup { Content = Reminding, Now = new DateTimeOffset(9999, 12, 31, 12, 0, 0, TimeSpan.Zero) });

        Assert.Equal(DateTime.MaxValue, game.Notifications.Pending!.FireTime);
    }

    [Theory, InlineData(PermissionStatus.Granted, true), InlineData(PermissionStatus.Denied, false)]
    public void Permission_is_asked_after_the_stage_and_a_refusal_is_for_good(PermissionStatus answer, bool isAllowed)
    {
        using var game = Start(stagesWon: 3);
        game.Restart();
        Assert.Equal(1, game.Notifications.TimesAsked);
        // Holding the answer at Pending for a few steps covers a player who is slow to decide.
        game.Notifications.Answer = PermissionStatus.Pending;
        game.Step(3);
        game.Notifications.Answer = answer;
        game.Step();

        game.Restart();
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Wait(1);

        Assert.Equal(isAllowed ? 0 : 1, Prefs.GetInt("NotificationBlocked"));
        // The count starts over with a restart: it was 1 above, yet a refusal expects 0 here.
        Assert.Equal(isAllowed, game.Notifications.TimesAsked > 0);
        Assert.Equal(isAllowed, game.Sees(Title));
    }

    [Fact]
    public void The_developers_button_posts_at_once_and_leaves_tomorrows_reminder_alone()
    {
        using var game = TestGame.InMenu(new TestSetup { Content = Reminding, DeveloperMode = true });
        var pending = game.Notifications.Pending;

        game.Click("TopBar/Avatar");
        game.Click("Remind");
        game.Wait(1);

        Assert.True(game.Sees(Title));
        // Compares references, so even scheduling an equal reminder anew would fail.
        Assert.Same(pending, game.Notifications.Pending);
    }

    private static TestGame Start(int stagesWon) =>
        TestGame.InMenu(new TestSetup { Content = Reminding, Profile = profile => profile.WinLevels(stagesWon) });
}
