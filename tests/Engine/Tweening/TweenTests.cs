/*
 * Checks tweens, delayed calls, sequences and authored animations by stepping the game with chosen
 * frame lengths and reading the transform afterwards. Most tests animate the shared _thing and
 * collect callbacks in _calls through Note, so the order of that list is the order in which
 * callbacks ran.
 */
namespace Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestGame _game = TestGame.EngineOnly(Fixture.Empty.With("badge.yaml", """
        position: [5, 0]
        components:
          TweenAnimation pop: { property: Scale, from: 0, to: 2, duration: 0.2, delay: 0.1, ease: Linear, playOnEnable: true }
          TweenAnimation bob: { property: Offset, to: [0, 1], duration: 0.2, ease: Linear, loops: -1, yoyo: true, playOnEnable: true }
        """));

    private readonly List<string> _calls = [];
    private readonly Transform _thing;

    /// <summary>
    /// Field initialisers run before this body, so the game already exists when the object is made.
    /// </summary>
    public TweenTests() => _thing = new SceneObject("Thing").Transform;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tween_takes_its_start_value_after_its_delay_and_lands_on_its_goal()
    {
        _thing.TweenLocalX(10, 0.2f).WithEase(Ease.Linear).WithDelay(0.15f).OnStart(Note("start")).OnComplete(Note("end"));
        _game.Step(1, 0.1f);
        Assert.Empty(_calls);

        // Moved during the delay, so the tween must start from 2. After 0.2 seconds it is 0.05
        // into its 0.2, a quarter of the way: 2 + 8 * 0.25 = 4. Y is left alone.
        _thing.LocalPosition = new Vector2(2, 7);
        _game.Step(1, 0.1f);
        Assert.Equal(4, _thing.LocalPosition.X, 3);

        _game.Step(5, 0.1f);
        Assert.Equal(new Vector2(10, 7), _thing.LocalPosition);
        Assert.Equal(["start", "end"], _calls);
    }

    [Fact]
    public void At_speed_zero_only_unscaled_tweens_move_but_zero_durations_still_complete()
    {
        Time.Scale = 0;
        _thing.TweenLocalX(1, 0.1f).OnComplete(Note("scaled"));
        _thing.TweenLocalRotation(90, 0.1f).Unscaled().OnComplete(Note("unscaled"));
        _thing.TweenScale(3, 0).OnComplete(Note("instant"));
        _game.Wait(1);

        Assert.Equal(["instant", "unscaled"], _calls);
        Assert.Equal((Vector2.Zero, 90, new Vector2(3)), (_thing.LocalPosition, _thing.LocalRotation, _thing.LocalScale));
    }

    [Fact]
    public void Delayed_calls_in_one_long_frame_run_by_due_time_then_as_scheduled_and_survive_a_failure()
    {
        Tweens.Delay(0.09f, Note("late"));
        Tweens.Delay(0.03f, Note("first"));
        Tweens.Delay(0.03f, () => throw new InvalidOperationException());
        Tweens.Delay(0.03f, Note("second"));
        // The inner call is made while the frame's calls are running, so it waits for a later
        // frame even with a delay of 0.
        Tweens.Delay(0.01f, () => Tweens.Delay(0, Note("next frame")));
        _game.Step(1, 0.1f);

        Assert.Equal(["first", "second", "late"], _calls);
        Assert.Single(_game.Log.TakeErrors());
    }

    [Fact]
    public void A_call_that_hands_out_no_tween_is_reused_fresh_once_over_and_makes_no_garbage()
    {
        var owner = new SceneObject("Owner");
        var (count, seen) = (0, new int[4]);
        // Made once, outside the measured code, so that passing it allocates no delegate there.
        Action counted = () => count++;
        void CallTwice()
        {
            // The first is killed with its owner's tweens, and must not hand that fate to the call made from it.
            Tweens.Call(0.05f, counted, owner);
            owner.KillTweens();
            _game.Step(1, 0.1f);
            seen[0] = count;
            // Due at 0.15 unscaled seconds: the first 0.1 step leaves the count as it was, the
            // second raises it by one, though the scale is 0.
            Tweens.Call(0.15f, counted, owner, unscaled: true);
            Time.Scale = 0;
            _game.Step(1, 0.1f);
            seen[1] = count;
            _game.Step(1, 0.1f);
            seen[2] = count;
            Time.Scale = 1;
        }

        var bytes = Allocations.Of(CallTwice);

        // With the first call killed, a pass adds just one, so 1, 1, 2 are the counts of a second
        // pass.
        Assert.Equal([1, 1, 2, 0], seen);
        Assert.Equal(0, bytes);
    }

    [Theory]
    [InlineData("kill", 1, 0), InlineData("complete", 4, 1), InlineData("skip", 4, 0), InlineData("destroy", 1, 0)]
    public void Stopping_by_target_leaves_other_targets_alone(string how, float x, int completions)
    {
        var other = new SceneObject("Other").Transform.TweenLocalX(1, 0.4f);
        _thing.TweenLocalX(4, 0.4f).WithEase(Ease.Linear).OnComplete(Note("end"));
        // The object lives until the end of the coming frame, so its tween still moves 0.1 of 0.4
        // seconds, to 1, before it ends.
        if (how == "destroy")
            _thing.Owner.Destroy();

        _game.Step(1, 0.1f);
        // At this point x is 1. Killing leaves it there, completing jumps to 4 and calls back, and
        // skipping jumps to 4 silently.
        Action<EngineObject>? stop = how switch
        {
            "kill" => Tweens.KillTweens,
            "complete" => Tweens.CompleteTweens,
            "skip" => Tweens.SkipTweensToEnd,
            _ => null,
        };
        stop?.Invoke(_thing);
        Assert.True(other.IsPlaying);

        _game.Wait(1);
        Assert.Equal(x, _thing.LocalPosition.X, 3);
        Assert.Equal(completions, _calls.Count);
    }

    [Fact]
    public void A_turn_takes_the_shorter_arc_and_a_punch_returns_to_rest()
    {
        (_thing.Rotation, _thing.LocalScale) = (170, new Vector2(2));
        // The short way from 170 to -170 is 20 degrees through 180, so halfway is 180; plain
        // interpolation would pass through 0.
        _thing.TweenLocalRotation(-170, 0.2f).WithEase(Ease.Linear);
        _thing.PunchScale(0.5f, 0.2f, vibrations: 1);
        _game.Step(1, 0.1f);
        Assert.Equal(180, _thing.Rotation, 2);
        Assert.Equal(2.5f, _thing.LocalScale.X, 3);

        _game.Step(2, 0.1f);
        Assert.Equal(new Vector2(2), _thing.LocalScale);
    }

    [Fact]
    public void A_sequence_chains_values_and_skips_no_call_however_long_the_frame()
    {
        Tweens.Sequence()
            .Append(_thing.TweenLocalX(1, 0.02f))
            .Append(Tweens.Delay(0, () => _calls.Add($"at {_thing.LocalPosition.X}")))
            .Append(_thing.TweenLocalX(3, 0.02f).WithEase(Ease.Linear))
            .WithLoops(3)
            .OnComplete(Note("end"));
        // The first tween uses 0.02 seconds, leaving 0.01 of the second's 0.02: halfway from 1 to
        // 3 is 2.
        _game.Step(1, 0.03f);
        Assert.Equal(2, _thing.LocalPosition.X, 3);

        // Three loops last 0.12 seconds, so this frame finishes the rest. The call in the chain
        // must still see X at 1 each time, not its value at the end of the frame.
        _game.Step(1, 0.1f);
        Assert.Equal(["at 1", "at 1", "at 1", "end"], _calls);
        Assert.Equal(3, _thing.LocalPosition.X);
    }

    [Fact]
    public void An_authored_tween_waits_at_its_first_value_and_replays_from_the_same_rest()
    {
        var badge = Content.Load<SceneObject>("badge").Instantiate().Transform;
        for (var showing = 0; showing < 2; showing++)
        {
            Assert.Equal(Vector2.Zero, badge.LocalScale);
            // Does not stop the authored animations, which still reach the values below.
            badge.KillTweens();
            // After 0.35 seconds pop has ended, at 0.1 + 0.2. Bob has risen for 0.2 and fallen for
            // 0.15, so its offset is 1 - 0.75 = 0.25.
            _game.Step(7, 0.05f);
            Assert.Equal(2, badge.LocalScale.X, 3);
            Assert.Equal(5, badge.LocalPosition.X);
            Assert.Equal(0.25f, badge.LocalPosition.Y, 3);

            // Replays both animations. Bob must return to the rest at Y 0; starting from where it
            // stood would add up to 0.5.
            badge.Owner.SetActive(false);
            badge.Owner.SetActive(true);
        }
    }

    [Fact]
    public void Every_ease_but_the_step_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Step))
        {
            // An even rise moves 0.001 per sample, so the limit of 0.02 leaves room for steep
            // eases but not for a break.
            var jump = Enumerable.Range(0, 1000).Max(i => MathF.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)));
            Assert.True(jump < 0.02f, $"{ease} jumps by {jump}");
        }
    }

    private Action Note(string call) => () => _calls.Add(call);
}
