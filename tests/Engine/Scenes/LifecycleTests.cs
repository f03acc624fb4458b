/*
 * Checks when component callbacks run, in what order, and how scene loads, routines and restarts
 * fit into the frame. Diarist writes a line to the shared Diary from its callbacks, a test drives
 * frames through _game, and AssertDiary compares the lines and then empties the list. An expected
 * string therefore covers just what happened since the previous check.
 */
namespace Tests.SceneGraph;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestGame _game = TestGame.EngineOnly(Fixture.Empty
        .With("settings/scenes.yaml", "type: SceneList\nscenes: [first, second]")
        .With("first.yaml", "children: { A: { components: { Diarist: {} } } }")
        .With("second.yaml", """
            children:
              B: { components: { Diarist: {} } }
              C: { components: { Diarist: { priority: -1 } } }
              Hidden: { active: false, components: { Diarist: {} } }
            """));

    /// <summary>
    /// Belongs to the current run, so a restart yields an empty list; the restart test relies on
    /// this.
    /// </summary>
    private static List<string> Diary => PerRun<List<string>>.Value;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_component_wakes_at_once_starts_once_and_dies_at_the_end_of_the_frame()
    {
        var parent = new SceneObject("P");
        parent.SetActive(false);
        var diarist = new SceneObject("A", parent.Transform).Add<Diarist>();
        AssertDiary("");

        parent.SetActive(true);
        AssertDiary("A wake, A enable");
        _game.Step();
        AssertDiary("A start, A update, A late");

        diarist.Enabled = false;
        diarist.Enabled = true;
        // Destruction waits for the end of the frame: the component is still alive here, and
        // updates once more before its disable and destroy.
        parent.Destroy();
        Assert.True(diarist.IsAlive);
        _game.Step();
        AssertDiary("A disable, A enable, A update, A late, A disable, A destroy");
        Assert.False(diarist.IsAlive);
    }

    [Fact]
    public void A_component_with_nothing_to_update_is_passed_over_until_it_is_enabled_again()
    {
        var idle = new SceneObject("A").Add<Diarist>();
        // Set after Add, so wake and enable are already noted. Idle holds back OnUpdate alone;
        // start and late still run.
        idle.Idle = true;
        new SceneObject("B").Add<Diarist>();
        AssertDiary("A wake, A enable, B wake, B enable");

        _game.Step();
        AssertDiary("A start, B start, B update, A late, B late");

        // Clearing the flag is not enough, as the next frame shows. Updates resume after a disable
        // and enable, which also moves A behind B.
        idle.Idle = false;
        _game.Step();
        AssertDiary("B update, A late, B late");

        idle.Enabled = false;
        idle.Enabled = true;
        _game.Step();
        AssertDiary("A disable, A enable, B update, A update, B late, A late");
    }

    [Fact]
    public void A_swap_waits_for_the_frames_end_and_keeps_its_order()
    {
        Scenes.LoadFirst();
        var survivor = new SceneObject("Survivor");
        survivor.KeepAcrossScenes();
        Scenes.Unloaded += scene => Diary.Add($"{scene.Name} unloaded");
        Scenes.Loaded += scene => Diary.Add($"{scene.Name} loaded");
        // LoadFirst has already woken and started A, which is why no "A start" is expected below.
        Diary.Clear();

        Scenes.Load(0);
        // Replaces the request made just before it: one unload and one load follow.
        Scenes.Load(1);
        _game.Step();

        // B wakes before C, as in the file, but C starts first because its priority is -1. Hidden
        // is inactive and notes nothing.
        AssertDiary("A update, A late, A disable, A destroy, first unloaded, "
            + "B wake, B enable, C wake, C enable, second loaded, C start, B start");
        Assert.True(survivor.IsAlive);

        Scenes.Load(0);
        _game.Step();
        // Never having woken, Hidden gets no destroy callback when its scene goes.
        Assert.DoesNotContain("Hidden destroy", Diary);
    }

    [Fact]
    public void A_held_load_stops_short_until_it_is_released()
    {
        Scenes.LoadFirst();
        var load = Scenes.LoadHeld(1);

        _game.Step(5);
        Assert.Equal((0.9f, 0), (load.Progress, Scenes.Current!.Value.Index));

        load.Release();
        _game.Step();
        Assert.Equal(1, Scenes.Current!.Value.Index);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on_even_at_speed_zero()
    {
        new SceneObject("Bad").Add<Diarist>().FailsToUpdate = true;
        new SceneObject("Good").Add<Diarist>();
        Time.Scale = 0;

        // The five-second frame is cut to 0.1 unscaled seconds, and the zero scale turns that into
        // a Delta of 0.
        _game.Step(1, frameSeconds: 5);

        Assert.Contains("Good update", Diary);
        Assert.Single(_game.Log.TakeErrors());
        Assert.Equal((0, 0.1f), (Time.Delta, Time.UnscaledDelta));
    }

    [Fact]
    public void A_routine_waits_on_game_time_and_ends_when_its_object_is_hidden()
    {
        var diarist = new SceneObject("A").Add<Diarist>();
        var reached = 0;
        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            reached = 1;
            yield return Wait.Seconds(1);
            reached = 2;
        }

        Time.Scale = 0;
        diarist.StartRoutine(Steps());
        _game.Wait(3);
        Assert.Equal(1, reached);

        Time.Scale = 1;
        // Hiding the object ends the routine for good. Showing it again does not resume the
        // one-second wait, so reached stays 1 though time now runs.
        diarist.Owner.SetActive(false);
        diarist.Owner.SetActive(true);
        _game.Wait(3);
        Assert.Equal(1, reached);
    }

    [Fact]
    public void A_restart_repeats_the_seeds_numbers_whatever_the_cosmetic_stream_did()
    {
        var first = Rng.Play.Value;
        Diary.Add("left over");

        _game.Restart();
        // Drawn before Play on purpose: the two streams must not disturb each other.
        _ = Rng.Cosmetic.Value;

        Assert.Equal(first, Rng.Play.Value);
        Assert.Empty(Diary);
    }

    private static void AssertDiary(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Diary));
        Diary.Clear();
    }

    private sealed class Diarist : Component
    {
        [Designer] private int _priority;

        public bool FailsToUpdate { get; set; }

        public bool Idle { get; set; }

        protected internal override int StartPriority => _priority;

        protected internal override bool NeedsUpdates => !Idle;

        protected override void OnWake() => Note("wake");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        /// <summary>
        /// The throw happens while the argument is evaluated, so a failing update leaves no diary
        /// line.
        /// </summary>
        protected override void OnUpdate() => Note(FailsToUpdate ? throw new InvalidOperationException() : "update");

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string callback) => Diary.Add($"{Name} {callback}");
    }
}
