using Game.Utils;

namespace Tests.Widgets;

public sealed class EffectWidgetTests : WidgetTests
{
    [Theory]
    [InlineData(1, 3, false, 0.65, 0.85), InlineData(1, 3, true, 0.5, 0.5), InlineData(-1, 0, false, 0, 0)]
    public void States_are_picked_by_weight(int weightOfA, int weightOfB, bool noRepeats, double fewestB, double mostB)
    {
        var animator = Spawn<Animator>("Animator: { controller: own/idler }", assets: $$"""
            idler: { type: AnimatorController, states: { Hub: {}, A: {}, B: {} }, behaviours: [ !AnimationBehaviour {
              states: [Hub], crossfadeTime: 0.02, disableRepetitions: {{(noRepeats ? "true" : "false")}},
              statesWithWeights: [ { name: A, weight: {{weightOfA}} }, { name: B, weight: {{weightOfB}} } ] } ] }
            """);
        var picks = new List<string?>();
        for (var round = 0; round < 200; round++)
        {
            Run.Step(2);
            picks.Add(animator.StateName);
            animator.Play("Hub");
        }

        Assert.DoesNotContain("Hub", picks);
        Assert.InRange(picks.Count(state => state == "B") / 200.0, fewestB, mostB);
    }

    [Theory]
    [InlineData("true", 1.5f), InlineData("false", 1)]
    public void A_pulse_repeats_if_asked_and_never_drifts_from_its_rest_scale(string repeat, float secondPeak)
    {
        var pulse = Spawn<PulseEffect>($"PulseEffect: {{ pulsePower: 0.5, pulseTime: 0.2, autoPlay: true, repeat: {repeat} }}");
        Run.Step(1, 0.1f);
        pulse.Play();
        Run.Step(3, 0.1f);
        Assert.Equal(secondPeak, pulse.Transform.LocalScale.X, 3);

        pulse.Owner.SetActive(false);
        Run.Step(3, 0.1f);
        Assert.Equal(Vector2.One, pulse.Transform.LocalScale);
    }

    [Fact]
    public void A_shake_swings_evenly_to_both_sides_once_a_period()
    {
        var shake = Spawn<ShakeEffect>("ShakeEffect: { shakeSpeed: 2, shakeDirection: [10, 0], autoPlay: true }");
        var path = new List<float>();
        for (var frame = 0; frame <= 60; frame++)
        {
            Run.Step();
            path.Add(shake.Transform.LocalPosition.X);
        }

        Assert.Equal(-10, path.Min(), 0.4f);
        Assert.Equal(10, path.Max(), 0.4f);
        Assert.Equal(path[0], path[60], 0.01f);
    }

    [Fact]
    public void A_loop_of_animations_pauses_before_every_round_and_rewinds_when_disabled()
    {
        var loop = Spawn<AnimationLoopSequencer>("""
            AnimationLoopSequencer: { loopDelay: 0.125 }
            TweenAnimation grow: { property: Scale, from: 1, to: 3, duration: 0.125, ease: Linear }
            TweenAnimation turn: { property: Rotation, to: 90, duration: 0.0625, delay: 0.125 }
            """);
        var scales = new List<float>();
        for (var frame = 0; frame < 9; frame++)
        {
            Run.Step(1, 0.0625f);
            scales.Add(loop.Transform.LocalScale.X);
        }

        Assert.Equal([1, 1, 2, 3, 1, 1, 1, 2, 3], scales);
        loop.Enabled = false;
        Run.Step(3, 0.0625f);
        Assert.Equal((Vector2.One, 0), (loop.Transform.LocalScale, loop.Transform.LocalRotation));
    }

    [Theory]
    [InlineData("ApplySafeAreaWithSize", 120, 0)]
    [InlineData("ApplySafeAreaWithHeight", 100, -20)]
    [InlineData("ApplySafeAreaOffset", 80, -10)]
    public void A_panel_keeps_clear_of_the_top_strip_however_often_it_is_told(string operation, float height, float y)
    {
        var handler = Spawn<SafeAreaHandler>(
            $$"""SafeAreaHandler: { scale: 0.5, activate: ["#self SafeAreaHandler.{{operation}}"] }""");
        SafeArea.Current.Bounds = new Rect(0, 20, 540, 900);
        Run.Step();
        handler.Activate.Invoke();

        Assert.Equal(height, handler.Box.Size.Y, 3);
        Assert.Equal(y, handler.Box.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void A_preview_shows_its_cameras_view_and_leaves_no_texture_behind()
    {
        var screen = Spawn<ScreenUI>(
            """
            Image: {}
            ScreenUI: { cameraUI: "#Studio" }
            """,
            """Studio: { position: [9000, 0], components: { Camera: { isMain: false, background: "#F00" }, UICamera: {} } }""");
        var first = screen.Require<Image>().Texture!;
        screen.GetInChildren<UICamera>()!.Subscribe(screen, 1, 1);
        Assert.Contains("Double subscribe from one subscriber!", Run.Log.Warnings);

        screen.Enabled = false;
        screen.Box.Size = new Vector2(200.9f, 50);
        screen.Enabled = true;
        Run.Step();

        Assert.True(first.IsDisposed);
        Assert.Equal(200, screen.Require<Image>().Texture!.Width);
        Assert.Equal(new Color(1, 0, 0), FrameCapture.Take(540, 960)[270, 480]);
    }
}
