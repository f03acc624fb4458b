/*
 * Runs the tutorial widgets in scenes written as text: a delayed point, a pointing hand, a
 * blackout and an activation tracker. Events in the content switch on the objects Started and
 * Ended, so IsShown tells which callback ran. The blackout is judged by Lit, which samples pixels
 * of a captured frame. Where a test sets Time.Scale to zero, it shows whether the widget follows
 * game time or keeps moving without it.
 */
using Game.Utils;
using Utils.Tutorial;
using Utils.Tutorial.Common;

namespace Tests.Ui;

public sealed class TutorialToolkitTests : CanvasFixture
{
    private const string Marks = """
        Started: { active: false }
        Ended: { active: false }
        """;

    private const string MarkEvents = """onStart: [ "#Started SceneObject.SetActive true" ], onEnd: [ "#Ended SceneObject.SetActive true" ]""";

    private const string Targets = """
        Left: { box: { position: [-150, 0], size: [80, 80] }, components: { Image: { color: "#FFFFFF" } } }
        Right: { box: { position: [150, 0], size: [80, 80] }, components: { Image: { color: "#FFFFFF" } } }
        Middle: { box: { size: [80, 80] }, components: { Image: { color: "#FFFFFF" } } }
        """;

    /// <summary>
    /// Without a hold, a skipable point ends when its delay is over and never starts, yet it is
    /// still remembered. NotSkip makes it start like an ordinary one, and notSave only stops the
    /// record.
    /// </summary>
    [Theory]
    [InlineData("", false, true, true)]
    [InlineData("notSave: true,", false, true, false)]
    [InlineData("skipable: true,", false, false, true)]
    [InlineData("skipable: true,", true, true, true)]
    public void A_point_waits_out_its_delay_in_game_time_and_is_remembered_once_ended(string options, bool held, bool starts, bool saves)
    {
        Show($"{Marks}\nPoint: {{ active: false, components: {{ TutorPoint: {{ id: A, delay: 2, {options} {MarkEvents} }} }} }}");
        TimerExtension.Initialize();
        var point = Find<TutorPoint>("Point");
        point.Owner.SetActive(true);
        if (held)
            point.NotSkip();

        // Three seconds at a scale of zero must use up none of the delay of 2, so neither event
        // has run. The 2.1 seconds at normal scale then outlast it.
        Time.Scale = 0;
        Game.Wait(3);
        Assert.False(IsShown("Started") || IsShown("Ended"));

        Time.Scale = 1;
        Game.Wait(2.1f);
        Assert.Equal((starts, !starts), (IsShown("Started"), IsShown("Ended")));

        // Ending a point whose object is inactive must record nothing; the same call counts once
        // the object is active again.
        point.Owner.SetActive(false);
        point.End();
        Assert.Equal(0, Prefs.GetInt("TutorPoint:A"));

        point.Owner.SetActive(true);
        point.End();
        Assert.Equal(saves ? 1 : 0, Prefs.GetInt("TutorPoint:A"));
    }

    [Fact]
    public void The_hand_repeats_a_drag_in_stopped_time_until_it_is_hidden()
    {
        Show($"{Targets}\nHand: {{ scale: 0, box: {{}}, components: {{ TutorialHand: {{}} }} }}");
        var hand = TutorialHand.Instance!;
        Time.Scale = 0;

        hand.ShowMove(Find<Box>("Left"), Find<Box>("Right"));
        // Visiting both ends twice proves that the drag repeats. The hand must be at full scale
        // when it comes within 10 units of an end, and has 1.5 seconds for each leg although game
        // time stands still.
        foreach (var end in new[] { "Left", "Right", "Left", "Right" })
            Game.WaitUntil(() => hand.Transform.LocalScale.X == 1 && Vector2.Distance(At("Hand"), At(end)) < 10, timeoutSeconds: 1.5f);

        // The wait is as long as one leg was allowed to take, so a repeat still running would have
        // time to bring the hand back.
        hand.Hide();
        Game.Wait(1.5f);
        Assert.Equal(Vector2.Zero, hand.Transform.LocalScale);
    }

    [Fact]
    public void The_blackout_spares_each_target_wherever_it_moves_and_one_unfade_clears_it_all()
    {
        Show(Targets + """

            Layer:
              children:
                Veil:
                  active: false
                  components:
                    Image: { material: materials/veil }
                    BlackoutScreen: { showColor: "#000000FF", childMaterial: materials/cutout }
            """);
        var blackout = Find<BlackoutScreen>("Veil");

        blackout.Fade(Find<Box>("Left"));
        blackout.Fade(Find<Box>("Right"));
        // Right moves after it was spared, so its opening has to follow it. Middle was never
        // passed to Fade and must be dark.
        Find<Box>("Right").AnchoredPosition = new Vector2(150, 200);
        Game.Wait(0.4f);
        Assert.Equal([true, false, true], Lit("Left", "Middle", "Right"));

        blackout.Unfade();
        Game.Wait(0.4f);
        Assert.Equal([true, true, true], Lit("Left", "Middle", "Right"));
        // Only one child may remain under Layer, so whatever was added there for the two targets
        // has to be gone.
        Assert.Single(Find<Box>("Layer").Children);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void An_activation_tracker_reports_either_the_changes_or_the_present_state(bool useCurrentState)
    {
        Show($$"""
            {{Marks}}
            Watched:
              components:
                ActivationTracker:
                  target: "#self"
                  useCurrentTargetState: {{(useCurrentState ? "true" : "false")}}
                  onTargetActivated: [ "#Started SceneObject.SetActive true" ]
                  onTargetDisactivated: [ "#Ended SceneObject.SetActive true" ]
            """);
        var tracker = Find<ActivationTracker>("Watched");

        // The object is active at this moment and is switched off afterwards. With the current
        // state in use only the activation is reported, and without it only the later change.
        tracker.StartTrack();
        tracker.Owner.SetActive(false);

        Assert.Equal((useCurrentState, !useCurrentState), (IsShown("Started"), IsShown("Ended")));
    }

    private bool IsShown(string name) => Find<Box>(name).Owner.IsActive;

    private bool[] Lit(params string[] names)
    {
        using var frame = FrameCapture.Take();
        // The targets are white and the veil is black, so the red channel alone tells a spared
        // target from a covered one.
        return [.. names.Select(name => frame.At(Find<Box>(name).Position).R > 0.5f)];
    }
}
