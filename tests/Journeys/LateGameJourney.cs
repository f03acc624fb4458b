/*
 * Covers three situations that are easy to miss in a normal run: a drag that is still held when
 * the card choice opens, a wall just below full health, and a clock that has gone back. Each test
 * builds its situation on purpose and then checks what the player sees or gets.
 */
using Game.Battle;
using Game.Meta.MailSys;

namespace Tests.Journeys;

public sealed class LateGameJourney
{
    [Fact]
    public void A_drag_held_while_the_card_choice_opens_picks_nothing_when_it_lets_go_over_a_card()
    {
        using var game = TestGame.InBattle();
        var experience = game.Get<ExperienceSystem>();
        // Stops one point short of the next level, so the drag begins shortly before the card
        // choice opens and is still held when it does.
        game.WaitUntil(() => experience.CurrentExp >= experience.MaxExp - 1, timeoutSeconds: 200);

        game.PressAt(new Vector2(270, 400));
        game.MoveTo(new Vector2(300, 400), frames: 5);
        game.WaitUntil(() => game.IsChoosingCard, timeoutSeconds: 200);
        game.Wait(2);
        // The pointer moves over the card while still pressed, so letting go there must not count
        // as a click. Its position is kept for the real click later.
        var middleCard = game.Hover("CardPicker/Cards/card");
        game.Release();
        game.Wait(1);
        Assert.True(game.IsChoosingCard);
        // One ability is still all there is, so no card was taken unnoticed.
        Assert.Single(game.Abilities);

        game.ClickAt(middleCard);
        game.Wait(1);
        Assert.False(game.IsChoosingCard);
    }

    [Fact]
    public void A_wall_that_small_heals_keep_just_short_of_full_reads_short_of_full_and_earns_two_stars()
    {
        using var game = TestGame.InBattle();
        var label = game.Get<Game.Ui.Gameplay.WallHealthBar>().GetInChildren<Label>()!;
        var full = label.Text;
        var shown = new HashSet<string>();
        new BattlePlayer(game)
        {
            Watch = () =>
            {
                // A gap of 0.4 would vanish if the label rounded to the nearest whole number: 99.6
                // of 100 would read 100. The label is read straight after each change.
                game.Wall.ChangeHealth(game.Wall.MaxHealth - 0.4f);
                shown.Add(label.Text);
            },
        }.PlayToEnd();

        Assert.Equal(2, game.StarsOf(0));
        Assert.DoesNotContain(full, shown);
    }

    [Fact]
    public void With_the_clock_set_back_a_day_no_letter_is_younger_than_just_now()
    {
        using var first = TestGame.InMenu();
        first.Wait(2);
        // The first game quits before the second copies its profile folder, but is disposed after
        // it, as using variables are released in reverse order.
        first.Quit();

        using var back = TestGame.InMenu(new TestSetup { CopyOf = first.ProfileFolder, Now = new TestSetup().Now.AddDays(-1) });
        back.Click("Mail");
        back.Wait(1);
        var ages = Scenes.Find<MailPanel>()!.GetAllInChildren<MailPrefab>().Select(row => row.GetAllInChildren<Label>()[^1].Text).ToList();

        // Assert.All passes on an empty list, so there must be at least one letter.
        Assert.NotEmpty(ages);
        // The pattern allows digits alone before the unit, so an age such as "-1d ago" fails.
        Assert.All(ages, age => Assert.Matches("^[0-9]+[smhd] ago$", age));
    }
}
