/*
 * Tests the mailbox: daily letters from a rotation, letters sent on conditions, the panel that
 * lists and pays them, and the loading of damaged records. Start opens the menu at 09:00 on 4
 * March 2030 with a small set of letters, and ComeBackAfter moves the clock by hours, also
 * backwards. Received sums up the mailbox as one short text per letter. T0, T1 and T2 pay 1, 10
 * and 100 seeds, so a total tells which letters were paid.
 */
using System.Globalization;
using Game.Meta.MailSys;
using Game.Meta.RewardSys;
using Game.Utils;
using static Tests.RewardFixture;

namespace Tests.Daily;

public sealed class MailTests
{
    private const string Rotation = "everydayMails: [ letters/T0, letters/T1, letters/T2 ]";

    [Fact]
    public void Daily_letters_are_dated_at_their_own_marks_and_wait_for_a_clock_set_back()
    {
        using var game = Start(Rotation);
        Assert.Empty(Received(game));

        // Marks are eight hours apart from 09:00. Twenty hours later, at 05:00, those of 17:00 and
        // 01:00 have passed; the letters carry these times and not the time of return.
        game.ComeBackAfter(20);
        Assert.Equal(["T2 4 17:00", "T0 5 01:00"], Received(game));
        // Going back 30 hours and forward again ends at the same 05:00, so no letter may be sent a
        // second time.
        game.ComeBackAfter(-30);
        game.ComeBackAfter(30);
        Assert.Equal(2, Received(game).Length);

        // It is now 16:00 on the fifth, and only the 09:00 mark is new.
        game.ComeBackAfter(11);
        Assert.Equal(["T2 4 17:00", "T0 5 01:00", "T0 5 09:00"], Received(game));
        // The stored date is the last mark and not the present time, so the seven hours since then
        // still count towards the next letter.
        Assert.Equal(("03/05/2030 09:00:00", 0), (Prefs.GetString("LoginDate"), Prefs.GetInt("MailIndex", -1)));
    }

    [Fact]
    public void A_clock_far_ahead_brings_a_week_of_letters_and_the_post_goes_on_once_it_is_put_right()
    {
        // This is a whole number of eight-hour steps, so the 4 hours added below end halfway
        // between two marks, and the newest letter is 4 hours old.
        const int seventyYears = 24 * 365 * 70;
        using var game = Start(Rotation);

        game.ComeBackAfter(seventyYears + 4);
        var letters = game.Get<MailSystem>().AllMails.ToList();
        // Three letters a day for seven days make 21, however long the absence.
        Assert.Equal(21, letters.Count);
        Assert.Equal(4, (Time.Now - letters[^1].SendDate).TotalHours, 0.01);

        game.ComeBackAfter(-seventyYears);
        Assert.Equal(21, Received(game).Length);
        // Nine hours hold one eight-hour step but not two, so exactly one letter is added.
        game.ComeBackAfter(9);
        Assert.Equal(22, Received(game).Length);
    }

    [Fact]
    public void The_last_day_of_the_calendar_brings_no_more_than_a_week()
    {
        using var game = Start(Rotation);

        // One hour before the end of the calendar, another step of eight hours would pass
        // DateTime.MaxValue, and DateTime arithmetic throws there.
        game.ComeBackAfter((DateTime.MaxValue - Time.Now).TotalHours - 1);

        Assert.Equal(21, Received(game).Length);
        Assert.Equal(DateTime.MaxValue.Year, StoredDate.Load("LoginDate", default).Year);
    }

    /// <summary>
    /// One index lies below the rotation and one far beyond it; both must still yield the two
    /// letters due after 20 hours.
    /// </summary>
    [Theory]
    [InlineData(-7), InlineData(int.MaxValue)]
    public void A_damaged_place_in_the_rotation_does_not_stop_the_post(int index)
    {
        using var game = Start(Rotation);
        Prefs.SetInt("MailIndex", index);

        game.ComeBackAfter(20);

        Assert.Equal(2, Received(game).Length);
    }

    [Fact]
    public void A_condition_sends_its_letters_once_and_never_one_that_another_has_sent()
    {
        // The second entry meets its condition but contains T0, which the first has already sent,
        // so T2 is held back with it. The third needs both of its conditions.
        using var game = Start("""
            mails:
              - { mails: [ letters/T0 ], conditions: [ !FirstEnterCondition {} ] }
              - { mails: [ letters/T0, letters/T2 ], conditions: [ !FirstEnterCondition {} ] }
              - { mails: [ letters/T1 ], conditions: [ !FirstEnterCondition {}, !LevelReachCondition { stage: levels/stage-01 } ] }
            """);
        game.Launch();
        game.Win();
        Assert.Equal(["T0 4 09:00"], Received(game));

        // Winning alone brought nothing new; T1 arrives on the return to the menu.
        LoadScene.Load(LoadScene.Menu);
        game.WaitForScene(LoadScene.Menu);
        Assert.Equal(["T0 4 09:00", "T1 4 09:00"], Received(game));
        // Without a daily rotation in the settings, time alone must bring nothing.
        game.ComeBackAfter(100);
        Assert.Equal(["T0 4 09:00", "T1 4 09:00"], Received(game));
    }

    [Fact]
    public void The_mailbox_lists_newest_first_and_pays_each_letter_once()
    {
        // The record runs from oldest to newest, the reverse of the expected list. Ages are cut
        // down to whole units: 59 minutes 30 seconds reads 59m, and 3 days 5 hours reads 3d.
        using var game = Start(saved: Record(("T0", "03/01/2030 04:00:00"), ("T1", "03/04/2030 08:00:00"), ("T2", "03/04/2030 08:00:30")));
        game.Click("MailButton");
        var rows = Scenes.Find<MailPanel>()!.GetAllInChildren<MailPrefab>();
        Assert.Equal(
            ["T2 59m ago", "T1 1h ago", "T0 3d ago"],
            rows.Select(row => string.Join(" ", row.GetAllInChildren<Label>().TakeLast(2).Select(label => label.Text))));

        game.Click("T1");
        Assert.Equal([10], Scenes.Find<MailInfoPanel>()!.Amounts());
        // The double click tries to collect twice; a second payment would show in the total at the
        // end.
        game.DoubleClick("Letter/Collect");
        game.CloseRewards();
        game.Click("T1");
        game.Wait(1);
        Assert.True(game.Sees("Collected") && !game.CanClick("Letter/Collect"));
        game.Click("Letter/Close");
        game.Click("T2");
        game.Wait(1);
        Assert.True(game.Sees("Collect") && game.CanClick("Letter/Collect"));
        game.Click("Letter/Close");

        game.Click("CollectAll");
        // T1 is already paid and T2 was only opened and closed, so the rest is 1 + 100.
        Assert.Equal([101], Scenes.Find<UniversalRewardWindow>()!.Amounts());
        game.CloseRewards();
        Assert.False(game.CanClick("CollectAll"));
        Assert.Equal(111, Stored(Seeds).Value);
    }

    [Fact]
    public void A_letter_without_rewards_is_saved_and_announced_but_opens_no_reward_window()
    {
        // No letter in the content has the GUID "removed", and its date is empty. That entry is
        // gone once the record is written again.
        using var game = Start(saved: Record(("removed", ""), ("note", "03/04/2030 08:00:00")));
        game.Click("MailButton");
        game.Click("CollectAll");

        Assert.Equal("""{"mails":[{"GUID":"note","Collected":true,"sendDateString":"03/04/2030 08:00:00"}]}""", Prefs.GetString("mails"));
        Assert.False(game.CanClick("CollectAll"));
        game.Click("Mailbox/Close");
        Assert.False(game.PressableObjects().Single(button => button.Name == "MailButton").Transform.HasBadge());
    }

    [Fact]
    public void A_letter_dated_after_a_clock_set_back_reads_as_just_sent_in_any_culture()
    {
        // A culture set inside a test does not outlive it. This one writes its minus sign as U+2212.
        CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
        // The clock stands at 09:00, so the letter lies an hour in the future; its age must read
        // as zero and not as a negative number.
        using var game = Start(saved: Record(("T0", "03/04/2030 10:00:00")));
        game.Click("MailButton");

        var age = Scenes.Find<MailPanel>()!.GetInChildren<MailPrefab>()!.GetAllInChildren<Label>()[^1].Text;
        Assert.Equal("0s ago", age);
    }

    [Fact]
    public void An_unreadable_record_is_backed_up_and_delivery_goes_on()
    {
        // An entry without conditions is sent at once, which shows that delivery works after the
        // failed load.
        using var game = Start("mails: [ { mails: [ letters/T0 ] } ]", saved: "{\"mails\":[{");

        Assert.Equal(["T0 4 09:00"], Received(game));
        Assert.Equal("{\"mails\":[{", Prefs.GetString(Prefs.BackupKey("mails")));
    }

    private static TestGame Start(string settings = "", string saved = "") => TestGame.InMenu(new TestSetup
    {
        Content = BattleFixture.EmptyField.WithPlainEconomy()
            .With("settings/mail.yaml", $"type: MailSettings\n{settings}")
            .With("letters.yaml", $$"""
                assets:
                  T0: { type: MailScriptable, guid: T0, mailName: T0, rewards: [ {{Counter(Seeds, 1)}} ] }
                  T1: { type: MailScriptable, guid: T1, mailName: T1, rewards: [ {{Counter(Seeds, 10)}} ] }
                  T2: { type: MailScriptable, guid: T2, mailName: T2, rewards: [ {{Counter(Seeds, 100)}} ] }
                  note: { type: MailScriptable, guid: note, mailName: Note }
                """),
        Profile = profile => profile.SetString("mails", saved),
    });

    /// <summary>
    /// Entries leave out Collected, so they also test that a record without this field loads as
    /// unpaid.
    /// </summary>
    private static string Record(params (string Guid, string Date)[] mails) =>
        $"{{\"mails\":[{string.Join(",", mails.Select(mail => $"{{\"GUID\":\"{mail.Guid}\",\"sendDateString\":\"{mail.Date}\"}}"))}]}}";

    /// <summary>
    /// The colon is quoted in the format because a bare one would be replaced by the culture's own
    /// time separator.
    /// </summary>
    private static string[] Received(TestGame game) =>
        [.. game.Get<MailSystem>().AllMails.Select(mail => $"{mail.GUID} {mail.SendDate.Day} {mail.SendDate:HH':'mm}")];
}
