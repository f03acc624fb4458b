/*
 * Plays the tutorial as someone who presses only where the hand points, and checks what happens
 * when that player quits, runs out of money or loses. Each test puts its game into _game, which
 * Dispose ends, and moves it along through Player. Progress is read back with Pupil.HasLearnt, and
 * the first test gathers it in _finished, in the order the lessons were learnt.
 */
using Game.Meta.Ability;
using Game.Meta.SlotSys;
using Game.Utils;
using Utils.Tutorial;
using static Tests.RewardFixture;

namespace Tests.Journeys;

public sealed class TutorialJourney : IDisposable
{
    /// <summary>
    /// Turns a tutorial that never ends into a failure that lists the lessons learnt so far.
    /// </summary>
    private const int MostSteps = 60;

    /// <summary>
    /// The order counts: the first test compares the order of learning with it, and the top-up test
    /// marks all that stands before Equip as learnt.
    /// </summary>
    private static readonly string[] Lessons = ["Drag", "Card", "Result", "Play", "Chest", "Equip", "SlotUpgrade", "AbilityUpgrade"];

    private readonly List<string> _finished = [];
    private TestGame _game = null!;

    private Pupil Player => new(_game);

    /// <summary>
    /// Throws unless exactly one slot has something worn.
    /// </summary>
    private Game.Meta.SlotSys.Stats WornSlot => _game.Get<SlotStatsSystem>().Stats.Values.Single(slot => slot.Cloth != null);

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_new_player_who_presses_only_where_the_hand_points_learns_everything_once(bool quitsAtEachStep)
    {
        _game = TestGame.Start(new TestSetup { WithTutorial = true });
        _game.Click("Continue");
        _game.WaitForScene(LoadScene.Battle);

        var quitAt = new HashSet<string>();
        for (var step = 0; !Pupil.HasLearnt("Tutorial"); step++)
        {
            Assert.True(step < MostSteps, $"The tutorial goes in circles after {string.Join(", ", _finished)}.");
            Player.WaitForTheHand();
            // Add is true only the first time a situation is met. The player therefore quits once
            // there, finds the hand again after the restart and then follows it; without the set,
            // the loop would restart for ever.
            if (quitsAtEachStep && quitAt.Add(Situation()))
                _game.Restart();
            else
                Player.FollowTheHand();

            // Except leaves out what is already listed, so each lesson is entered once, at the
            // step that taught it.
            _finished.AddRange([.. Lessons.Where(Pupil.HasLearnt).Except(_finished)]);
            // Looks at the earlier lessons again after every step, because a restart must not undo
            // any of them.
            Assert.All(_finished, lesson => Assert.True(Pupil.HasLearnt(lesson)));
        }

        // A player who quits on the result screen meets the next one instead.
        Assert.Equal(Lessons.Where(lesson => lesson != "Result"), _finished.Where(lesson => lesson != "Result"));
        Assert.Equal(2, WornSlot.Level);
        Assert.Equal(1, _game.Get<AbilityStatsSystem>().Stats.Values.Sum(ability => ability.CurrentLevel));

        _game.Restart();
        _game.Wait(3);
        Assert.False(Pupil.IsPointing);
        _game.Click("SkinsTab");
        Assert.Empty(_game.Log.Warnings);
    }

    [Fact]
    public void The_battle_waits_for_the_drag_and_nothing_else_can_be_pressed_meanwhile()
    {
        _game = TestGame.InBattle(new TestSetup { WithTutorial = true });
        Player.WaitForTheHand();

        Assert.Equal(0, Time.Scale);
        Assert.Contains("blocked", Assert.Throws<TargetException>(() => _game.Click("PauseButton")).Message);

        var before = _game.Hero.Position.X;
        Player.FollowTheHand();

        Assert.Equal(1, Time.Scale);
        Assert.NotEqual(before, _game.Hero.Position.X);
        // The same press that was refused as blocked goes through once the drag is done.
        _game.Click("PauseButton");
    }

    [Fact]
    public void The_slot_is_topped_up_once_and_a_player_who_still_cannot_pay_is_let_go()
    {
        _game = TestGame.InMenu(new TestSetup
        {
            WithTutorial = true,
            Content = Fixture.Content.WithPlainEconomy(),
            Profile = profile =>
            {
                profile.WinLevels(1);
                foreach (var lesson in Lessons.TakeWhile(lesson => lesson != "Equip"))
                    profile.SetInt(TutorPoint.KeyOf(lesson), 1);
            },
        });
        Stored(Money).SetValue(50);
        Follow(steps: 3);
        // The money ends above the 50 it started from, so it was topped up on the way.
        Assert.Equal((2, 105), (WornSlot.Count, Stored(Money).Value));

        // Emptied after the top-up, so that money still at 0 after the restart shows that no
        // second one is given.
        Stored(Money).SetValue(0);
        _game.Restart();
        Follow(steps: 2);
        Assert.Equal(0, Stored(Money).Value);

        _game.Click("ItemWindow/Close");
        _game.Wait(1);
        Assert.False(Pupil.IsPointing);
        _game.Click("BattleTab");
    }

    [Fact]
    public void A_player_who_loses_the_first_battle_is_sent_back_in_and_then_left_alone_until_a_win()
    {
        _game = TestGame.InBattle(new TestSetup { WithTutorial = true });
        _game.Step();
        _game.Lose();
        Follow(steps: 2);
        _game.WaitForScene(LoadScene.Battle);
        // After the first loss the hand led back into battle within two steps. After this one it
        // must stay away, so the test leaves the result screen by its own click.
        _game.Lose();
        _game.Wait(3);
        _game.Click("Result/Continue");
        _game.Wait(2);

        Assert.False(Pupil.IsPointing);
        _game.Click("GearTab");
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Tells one step from another: what the hand is on, and how far the lessons have got.</summary>
    private string Situation() => $"{_finished.Count} {CanvasHits.Topmost(Pupil.Finger)?.Owner.Path}";

    private void Follow(int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            Player.WaitForTheHand();
            Player.FollowTheHand();
        }
    }
}
