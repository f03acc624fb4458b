/*
 * Tests the small interface widgets one at a time, each spawned from a few lines of YAML and then
 * driven by direct calls and measured waits. Results are read from the object's state, from the
 * notes its events leave and, for animations, from whether input is blocked. The theories run one
 * set-up through several endings, chosen by a word or a value, and compare what each leaves
 * behind.
 */
using Game.Utils;

namespace Tests.Widgets;

public sealed class WindowWidgetTests : WidgetTests
{
    private static bool InputIsBlocked
    {
        get
        {
            // The blocking system fills the list through the ref parameter, so an empty list
            // afterwards means that nothing holds the input.
            IEnumerable<Transform?> blockers = [];
            Injector.Instance.Require<BlockingSystem>().OnQueryBlockingList(ref blockers);
            return blockers.Any();
        }
    }

    [Fact]
    public void A_window_starts_closed_and_ignores_repeats()
    {
        var window = Spawn<BetterWindow>("""
            BetterWindow:
              { autoOpen: true, autoClose: true, onEnable: ["#self Witness.Note in"], onDisable: ["#self Witness.Note out"] }
            """);
        // Closing a window that was never opened must do nothing: its object stays active and no
        // "out" is noted. The later pair of Open calls likewise leaves a single "in".
        window.Close();
        Assert.True(window.Owner.IsActive);

        window.Open();
        window.Open();
        window.Close();
        Assert.False(window.Owner.IsActive);
        Assert.Equal(["in", "out"], Notes);
    }

    [Fact]
    public void A_panel_pops_along_its_axis_at_speed_zero_and_can_reopen_while_closing()
    {
        var popup = Spawn<AnimPanelActivity>(
            """
            Image: { color: "#00000080" }
            AnimPanelActivity: { panel: "#Panel", backImage: "#self", scaleAxis: [0, 1] }
            """,
            "Panel: { active: false }");
        var panel = popup.Transform.Children[0];
        popup.OpenedFull += () => Notes.Add("opened");
        popup.ClosedFull += () => Notes.Add("closed");
        // Game time stands still from here, so the panel can reach its end states only if it
        // animates on real time.
        Time.Scale = 0;

        popup.Open();
        // The scale axis is [0, 1], so Y starts from 0 while X keeps its full size, which gives
        // (1, 0).
        Assert.Equal(Vector2.UnitX, panel.LocalScale);
        Run.Wait(0.4f);
        popup.Close();
        // The second Close comes while the first is under way and must not add another "closed".
        popup.Close();
        Run.Wait(0.1f);
        // The reopening is asked for 0.1 seconds into the closing. The notes must still show
        // "closed" before the second "opened", so the closing is reported and not skipped.
        popup.OpenWhenClosing();
        Run.Wait(1);

        Assert.Equal(["opened", "closed", "opened"], Notes);
        Assert.True(panel.Owner.IsActive);
        Assert.Equal(Vector2.One, panel.LocalScale);
        // The colour's alpha is hex 80, which is 128 / 255 = 0.502 and equals 0.5 at two decimals.
        // The fade must therefore return to the image's own alpha and not to 1.
        Assert.Equal(0.5f, popup.Require<Image>().Color.A, 2);
    }

    [Theory]
    [InlineData("finish", false, -280), InlineData("show again", true, 0), InlineData("disable", false, -280)]
    public void A_slide_blocks_input_only_while_it_is_leaving(string then, bool shown, float x)
    {
        var slide = Spawn<ShowSlideAnimate>("", "Page: { components: { ShowSlideAnimate: { settings: {} } } }");
        // Show(true) starts the page at 280 and brings it to 0; Hide(false) sends it out to -280,
        // the opposite side.
        slide.Show(true);
        Assert.Equal(280, slide.Box.AnchoredPosition.X);
        Run.Wait(0.3f);
        slide.Hide(false);
        Run.Step();
        Assert.True(InputIsBlocked);

        if (then == "show again")
            slide.Show(true);
        if (then == "disable")
            slide.Enabled = false;
        // Checked before another frame runs: showing again or disabling must free the input at
        // once, while an undisturbed slide still holds it.
        Assert.Equal(then == "finish", InputIsBlocked);

        Run.Wait(0.3f);
        // A slide disabled halfway must end like a finished one, inactive and at -280. One shown
        // again must be back at 0.
        Assert.Equal((false, shown, x), (InputIsBlocked, slide.Owner.IsActive, slide.Box.AnchoredPosition.X));
    }

    [Theory]
    [InlineData("finish", 1), InlineData("replay", 1), InlineData("stop", 0), InlineData("destroy", 0)]
    public void An_animation_waits_rewound_then_blocks_input_until_it_ends_one_way_or_another(string then, int completions)
    {
        var manager = Spawn<AnimationManger>("""
            TweenAnimation: { property: Scale, from: 0, to: 1, duration: 0.3 }
            AnimationManger: { animationComplete: ["#self Witness.Note done"] }
            """);
        manager.SetDelayTime(0.2f);
        manager.Play();
        Run.Wait(0.1f);
        // After 0.1 of the 0.2 seconds of delay the object already has the tween's first value,
        // scale 0, but input is still free.
        Assert.Equal((false, Vector2.Zero), (InputIsBlocked, manager.Transform.LocalScale));
        Run.Wait(0.2f);
        // At 0.3 seconds in total the delay is over and the 0.3 second tween is about a third
        // done.
        Assert.True(InputIsBlocked);

        // Each interruption lands in the middle of the tween. A replay must still complete once,
        // not twice, while stopping or destroying completes nothing; in the end input is free in
        // all four cases.
        Action? interrupt = then switch
        {
            "replay" => manager.Play,
            "stop" => manager.ForceStop,
            "destroy" => manager.Owner.Destroy,
            _ => null,
        };
        interrupt?.Invoke();
        Run.Wait(1);
        Assert.Equal((false, completions), (InputIsBlocked, Notes.Count));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Rewards_appear_in_a_cascade_or_all_at_once_when_skipped(bool skip)
    {
        var animation = Spawn<RewardWindowAnimation>(
            """
            RewardWindowAnimation:
              { rewardBlock: "#Block", tapText: "#Tap", rewardContent: "#Items", animationEnded: ["#self Witness.Note end"] }
            """,
            "Block: {}, Tap: {}, Items: { children: { A: {}, B: {}, C: {} } }");
        var (tap, items) = (animation.Transform.Children[1], animation.Transform.Children[2].Children);
        Run.Step(6, 0.1f);
        // After 0.6 seconds the items are at different points of their growth, and the third has
        // not been switched on. Rounding removes the error of the summed float steps.
        Assert.Equal([0.7f, 0.2f, 0], items.Select(item => MathF.Round(item.LocalScale.X, 2)));
        Assert.False(items[2].Owner.IsActive);

        if (skip)
        {
            animation.SkipAnim();
            // A second skip must not raise the end event again, as the single "end" below shows.
            animation.SkipAnim();
        }
        else
        {
            Run.Step(9, 0.1f);
            // At 1.5 seconds the tap text is half grown, and three more steps bring it to full
            // size.
            Assert.Equal(0.5f, tap.LocalScale.X, 2);
            Run.Step(3, 0.1f);
        }

        Assert.Equal(["end"], Notes);
        Assert.All(items.Append(tap), part => Assert.True(part.Owner.IsActive && part.LocalScale == Vector2.One));
    }

    [Theory]
    [InlineData("wait", 2), InlineData("stop", 0), InlineData("stop and start", 3), InlineData("destroy", 0)]
    public void A_delay_fires_for_its_enabling_and_its_start_unless_stopped_or_destroyed(string then, int calls)
    {
        var delay = Spawn<DelayInvoke>("""DelayInvoke: { delay: 0.5, autoStart: true, delayEvent: ["#self Witness.Note now"] }""");
        // The delay is 0.5 seconds, so at 0.2 both calls, one from the enabling and one from
        // Start, are still pending.
        Run.Wait(0.2f);
        if (then.StartsWith("stop", StringComparison.Ordinal))
            delay.ForceStop();
        // Three calls are expected here: the new Start adds one, and the two that were pending
        // when ForceStop came count again.
        if (then == "stop and start")
            delay.Start();
        if (then == "destroy")
            delay.Owner.Destroy();

        Run.Wait(1);
        Assert.Equal(calls, Notes.Count);
    }

    [Theory]
    [InlineData(4, "short"), InlineData(5, "buy")]
    public void Buttons_act_by_whether_the_need_is_met(int owned, string expected)
    {
        // SplitButton chooses between its own two events, while OverrideBehaviourButton puts its
        // action in place of the Button's click. Exactly two notes means that an overridden click
        // does not run onClick as well.
        var split = Spawn<SplitButton>("""
            SplitButton: { conditionEvent: ["#self Witness.Note buy"], noConditionEvent: ["#self Witness.Note short"] }
            Button: { onClick: ["#self Witness.Note buy"] }
            OverrideBehaviourButton: { overrideAction: ["#self Witness.Note short"] }
            """);
        var overrider = split.Require<OverrideBehaviourButton>();
        // The need is 5 for both widgets, so owning 4 falls short and owning exactly 5 is enough.
        split.SetNeedValue(5);
        split.SetTargetValue(owned);
        overrider.SetNeedValue(5);
        overrider.SetTargetValue(owned);

        split.Check();
        split.Require<Button>().OnClick.Invoke();
        Assert.Equal([expected, expected], Notes);
    }

    [Fact]
    public void Tabs_and_switches_change_their_looks_and_announce_only_the_players_choice()
    {
        var tab = Spawn<MenuButton>(
            """
            Image: {}
            MenuButton:
              button: "#self"
              icon: "#Icon"
              selectedImage: lit
              selectedButtonHeight: 120
              selectedSpriteYPos: 9
              unselectedButtonHeight: 80
            SwitchButton: { icon: "#Icon", switchedSprite: lit, onSwitch: ["#self Witness.NoteFlag $"] }
            """,
            "Icon: { components: { Image: {} } }");
        var (icon, toggle) = (tab.Transform.Children[0].Require<Image>(), tab.Require<SwitchButton>());
        tab.OnSelected += _ => Notes.Add("selected");

        tab.SelectMenu();
        // SwitchImage turns the switch on without raising onSwitch. Switch below turns it off
        // again and does raise it, which is why "False" is the one flag noted.
        toggle.SwitchImage();
        Assert.Equal((120, 9, "lit"), (tab.Box.Size.Y, icon.Transform.LocalPosition.Y, icon.Sprite?.Name));

        tab.UnselectMenu();
        toggle.Switch();
        // Unselecting restores the height of 80, the icon's place and its missing sprite, and adds
        // no note.
        Assert.Equal((80, 0, null), (tab.Box.Size.Y, icon.Transform.LocalPosition.Y, icon.Sprite?.Name));
        Assert.Equal(["selected", "False"], Notes);
    }
}
