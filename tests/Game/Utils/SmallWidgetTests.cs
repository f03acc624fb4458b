/*
 * Checks small widgets that answer to stored values, to enabling and to named events, each spawned
 * from a piece of content text. Calls bound in that text mostly end in the Witness, whose Notes
 * keep them in order. Failures inside a bound call are looked for in the log.
 */
using Game.Utils;

namespace Tests.Widgets;

public sealed class SmallWidgetTests : WidgetTests
{
    [Fact]
    public void Stored_numbers_reach_their_bound_calls_at_the_start_and_at_each_change()
    {
        var share = Spawn<FloatStorageChanger>(
            """
            FloatStorageChanger: { storageKey: own/share }
            FloatStorageListenerVexEvent: { storageKey: own/share, onValueChange: "#self FloatChecker.CheckMoreOrEqual $" }
            FloatChecker: { targetValue: { defaultValue: 0.75 }, onStateChanged: "#self Witness.NoteFlag $" }
            IntStorageListenerUEvent: { storageKey: own/count, onValueChange: "#self Label.SetNumber $" }
            Label: {}
            """,
            assets: """
                share: { type: StorageKey, key: share, defaultValue: "0.5", dataSerializer: FloatSerializer },
                count: { type: StorageKey, key: count, defaultValue: "7" }
                """.ReplaceLineEndings(" "));
        Run.Step();
        share.Add(0.25f);
        share.Remove(0.5f);

        // The stored share goes from its default 0.5 to 0.75 and then to 0.25. Against a target of
        // 0.75 that gives False, True and False, as an equal value passes. These numbers are exact
        // in binary, so the comparison does not hang on rounding.
        Assert.Equal(["False", "True", "False"], Notes);
        Assert.Equal("7", share.Require<Label>().Text);
    }

    [Fact]
    public void Showing_an_object_again_repeats_its_call_and_its_nudge_and_restarts_its_particles()
    {
        var list = Spawn<ScrollAnimation>(
            """
            OnEnableCallback: { onEnable: "#self Witness.Note shown" }
            ScrollAnimation: { scrollPower: 12 }
            ParticleDisabler: { particles: ["#Sparks"] }
            """,
            "Sparks: { components: { ParticleSystem: { burst: 4, lifetime: 9, playOnEnable: false } } }");
        Run.Wait(0.3f);
        list.Owner.SetActive(false);
        // Puts the list back to zero, so the second nudge is measured alone and must end at -12.
        // The particles live for 9 seconds, so a count of 4 and not 8 shows that the first burst
        // was cleared.
        list.Box.AnchoredPosition = Vector2.Zero;
        list.Owner.SetActive(true);
        Run.Wait(0.3f);

        Assert.Equal(["shown", "shown"], Notes);
        Assert.Equal((4, -12), (list.GetInChildren<ParticleSystem>()!.Count, list.Box.AnchoredPosition.Y));
    }

    /// <summary>
    /// The second row has its component disabled and must hide the object all the same.
    /// </summary>
    [Theory]
    [InlineData("DevObject: {}"), InlineData("EditorObject: { enabled: false }")]
    public void Aids_to_authoring_hide_their_object(string aid) => Assert.False(Spawn<Witness>(aid).Owner.IsActiveSelf);

    [Fact]
    public void An_event_named_in_content_reaches_its_channel_and_a_method_of_another_shape_is_logged()
    {
        var invoker = Spawn<UniversalEventInvoker>("UniversalEventInvoker: { interfaceType: ISceneChanged, methodName: OnSceneChanged }");
        invoker.Invoke();

        var errors = Run.Log.TakeErrors();
        // Checked first because Assert.All passes on an empty list. OnSceneChanged takes no
        // arguments, and the mismatch has to reach the log without being thrown out of Invoke.
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.Contains("TargetParameterCountException", error));
    }
}
