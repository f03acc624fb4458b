/*
 * Plays real battles through TestGame and checks what the battle screen shows: speed toggle,
 * clock, break countdown, wave bar, wall bars, advice panel and tap ripples. A test opens a
 * battle, often on BattleFixture.EmptyField, drives it with clicks, damage or direct calls on a
 * system, and lets game time pass with Step or Wait before it reads labels, sliders or Time.Scale.
 * The order matters, because a value read before the step that updates it would still be the old
 * one. Disposing the game at the end of a test closes that battle.
 */
using Game.Battle;
using Game.Ui.Gameplay;
using Game.Utils;

namespace Tests.Battles;

public sealed class HudTests
{
    [Fact]
    public void The_speed_toggle_outlasts_a_standstill_but_not_the_scene()
    {
        using var game = TestGame.InBattle(BattleFixture.EmptyField);
        var speed = game.Get<TimeScaleSystem>();

        game.Click("SpeedButton");
        Assert.True(game.Sees("x2"));
        // A card choice freezes time without forgetting the toggle. The chosen speed of 2.5, twice
        // the normal 1.25 and hence the "x2" label, must come back when the choice completes.
        speed.OnCardsSelectStarted();
        Assert.Equal(0, Time.Scale);
        speed.OnCardsSelectCompleted();
        Assert.Equal(2.5f, Time.Scale);

        speed.OnShowPause();
        // The press during the pause changes the remembered speed while the scale stays 0. It
        // shows only after the pause closes, as 1.25 instead of 2.5.
        game.Click("SpeedButton");
        Assert.Equal(0, Time.Scale);
        speed.OnClosePause();
        Assert.Equal(1.25f, Time.Scale);

        // Switches back to the fast speed before leaving, so that 1.25 in the menu proves a reset
        // and isn't just left over from the last assertion.
        game.Click("SpeedButton");
        game.Lose();
        LoadScene.Load(LoadScene.Menu);
        game.WaitForScene(LoadScene.Menu);
        Assert.Equal(1.25f, Time.Scale);
    }

    [Fact]
    public void The_clock_counts_real_time_through_a_pause_and_stops_at_the_end()
    {
        using var game = TestGame.InBattle(BattleFixture.EmptyField);
        var clock = game.Get<LevelTimer>();
        // 3723.4 seconds is 1 h 2 min 3.4 s. Two seconds later the clock holds 3725.4, and the
        // label reads "02:05" because the full hour isn't displayed.
        clock.Load(3723.4f);

        game.Get<TimeScaleSystem>().OnShowPause();
        game.Wait(2);
        Assert.True(game.Sees("02:05"));

        // The second after the loss must not be counted, so the expected time is still 3723.4 + 2.
        // The tolerance of 0.1 absorbs the length of single frames.
        game.Lose();
        game.Wait(1);
        Assert.Equal(3725.4f, clock.CurrentTime, 0.1f);
    }

    [Fact]
    public void A_break_counts_down_to_one_and_none_shows_before_the_first_wave()
    {
        using var game = TestGame.InBattle(BattleFixture.Waves("dummy", "dummy"));
        // The search includes inactive objects because the countdown is hidden at the start of the
        // battle.
        var countdown = Scenes.Find<EnemyBreakTimer>(includeInactive: true)!.Transform.Find("Value")!.Require<Label>();
        List<string> shown = [];

        // Runs until both waves' dummies are on the field together, so the first one has to stay
        // alive. Only changes of the text are recorded, with "-" for a hidden countdown. The first
        // "-" therefore covers all the time up to the break, and the last one the arrival of the
        // second wave.
        while (game.Enemies.Count < 2)
        {
            game.Step();
            var text = countdown.Owner.IsActive ? countdown.Text : "-";
            if (text != shown.LastOrDefault())
                shown.Add(text);
        }

        Assert.Equal(["-", "3", "2", "1", "-"], shown);
    }

    [Fact]
    public void A_battle_resumed_in_a_break_goes_on_counting_it_down()
    {
        using var game = TestGame.InBattle(BattleFixture.Waves("dummy 2", "dummy"));
        game.WaitForEnemies(2);
        game.Enemies[0].TryKill();
        game.Wait(1.2f);

        game.RestartIntoBattle();
        game.Step();

        // Looked up after the restart, so that it is the countdown of the resumed battle. With
        // inactive objects included, a countdown that failed to resume shows up at the IsActive
        // check and not as a null here.
        var countdown = Scenes.Find<EnemyBreakTimer>(includeInactive: true)!.Transform.Find("Value")!.Require<Label>();
        Assert.True(countdown.Owner.IsActive);
        Assert.Equal("3", countdown.Text);
    }

    [Fact]
    public void The_wave_bar_is_full_during_a_card_choice_and_empty_after_the_pick()
    {
        using var game = TestGame.InBattle();
        var bar = Scenes.Find<ExperienceBar>()!;

        game.WaitUntil(() => game.IsChoosingCard, timeoutSeconds: 90);
        game.Wait(1);
        Assert.Equal(1, bar.Require<Slider>().Value);
        // While the card is being chosen the label already names the second wave, though the bar
        // still stands full for the first.
        Assert.StartsWith("Wave 2/", bar.GetInChildren<Label>()!.Text);

        game.PickCard(0);
        Assert.Equal(0, bar.Require<Slider>().Value);
    }

    [Fact]
    public void The_wall_bars_trail_follows_each_frames_blows_as_a_tween_of_the_bar_would_and_makes_no_garbage()
    {
        using var game = TestGame.InBattle(BattleFixture.EmptyField);
        var sliders = game.Get<WallHealthBar>().GetAllInChildren<Slider>();
        var (bar, trail) = (sliders.Single(slider => slider.Owner.Name == "Bar"), sliders.Single(slider => slider.Owner.Name == "Track"));
        // A separate slider driven by an ordinary tween serves as the reference. It starts at the
        // trail's value so that both curves have the same origin.
        var likeATween = new SceneObject("Tweened").Add<Slider>();
        likeATween.Value = trail.Value;
        var values = new List<(float Trail, float Tween)>(40);
        // Blows per frame: single ones, several at once, neighbouring frames and a long quiet
        // stretch that lets the trail settle before the last hit. They add up to 9, each a
        // hundredth of the wall's health, so the wall survives.
        int[] blows = [1, 0, 2, 0, 1, 1, 0, 0, 0, 0, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1];
        void Fight()
        {
            values.Clear();
            foreach (var count in blows)
            {
                for (var blow = 0; blow < count; blow++)
                    game.Wall.TryTakeDamage(game.Wall.MaxHealth / 100, null, null, null);

                game.Step();
                if (count > 0)
                {
                    // The reference tween is restarted after the step, when the bar already has
                    // its new value. Starting it earlier would aim at the old value and put the
                    // two curves out of line.
                    likeATween.KillTweens();
                    likeATween.TweenValue(bar.Value, 0.45f);
                }

                values.Add((trail.Value, likeATween.Value));
            }
        }

        Fight();
        var garbage = 0L;
        for (var blow = 0; blow < 5; blow++)
        {
            game.Wall.TryTakeDamage(1, null, null, null);
            // Read after the blow has been dealt, so that the count covers the allocations of the
            // frame alone and not those of TryTakeDamage.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            garbage += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.All(values, pair => Assert.Equal(pair.Tween, pair.Trail));
        Assert.True(values[^1].Trail < values[0].Trail);
        Assert.Equal(0, garbage);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Only_a_fallen_wall_reads_zero_and_brings_advice(bool fell)
    {
        using var game = TestGame.InBattle(BattleFixture.EmptyField);
        var advice = Scenes.Find<BadPlayPanel>(includeInactive: true)!;
        if (fell)
            game.Lose();
        else
            game.Battle.FailLevel(exit: true);

        // Show is called in both cases. After an exit with the wall intact the panel must stay
        // hidden and the label must still give full health.
        advice.Show();
        game.Wait(3);

        Assert.Equal(fell, advice.Owner.IsActive);
        Assert.Equal(fell ? "0" : $"{game.Wall.MaxHealth}", game.Get<WallHealthBar>().GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void Every_press_ripples_once_also_after_scene_changes()
    {
        using var game = TestGame.InBattle(BattleFixture.EmptyField);
        var taps = Assert.Single(Scenes.FindAll<TapPanel>());

        InputQueue.Current.Touch(0, TouchPhase.Began, new Vector2(270, 480));
        // Both touches are queued before one step, so they land in the same frame. Y 480 is world
        // height 0 and 86.4 higher is world height 1, which gives the expected 0 and 1.
        InputQueue.Current.Touch(1, TouchPhase.Began, new Vector2(270, 566.4f));
        game.Step();

        Assert.Equal([0, 1], taps.GetAllInChildren<PoolableEffect>().Select(ripple => MathF.Round(ripple.Transform.Position.Y, 2)));
        game.Wait(1);
        Assert.Empty(taps.GetAllInChildren<PoolableEffect>());
    }
}
