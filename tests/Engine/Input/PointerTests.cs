/*
 * Checks which object receives pointer events, in what order, and when clicks, drags and key
 * presses count. Most tests show a small screen, queue input through Game or InputQueue, let a
 * step deliver it, and compare the text from PointerDiary.Take. Take also clears the diary, so
 * calling it halfway limits the next comparison to what follows. Positions come from At, which
 * gives the middle of a box in pointer coordinates.
 */
namespace Tests.Pointing;

public sealed class PointerTests : CanvasFixture
{
    /// <summary>
    /// A has no graphic of its own: the pointer hits Face, and the events must bubble up to the
    /// diary on A. B is hit directly.
    /// </summary>
    private const string TwoPanels = """
        A:
          box: { position: [-100, 0] }
          components: { PointerDiary: {} }
          children: { Face: { box: {}, components: { Image: {} } } }
        B: { box: { position: [100, 0] }, components: { Image: {}, PointerDiary: {} } }
        """;

    [Fact]
    public void Clicks_shorter_than_a_frame_bubble_and_count_up_only_in_quick_succession()
    {
        Show(TwoPanels);
        // Both clicks are queued before the single step, so neither press is ever seen as held at
        // a frame's end; no event may be lost or merged.
        for (var click = 0; click < 2; click++)
        {
            InputQueue.Current.PressPointer(At("Face"));
            InputQueue.Current.ReleasePointer(At("Face"));
        }

        Game.Step();
        Assert.Equal("A down, A up, A click1, A down, A up, A click2", PointerDiary.Take());

        // The pause breaks the succession, so the count starts again at 1.
        Game.Wait(0.3f);
        Game.ClickAt(At("Face"));
        Assert.Equal("A down, A up, A click1", PointerDiary.Take());
    }

    [Theory]
    [InlineData(0, "Close down, Close up, Close click1")]
    [InlineData(0.6f, "Close down, Close up, Close click1, Beneath down, Beneath up, Beneath click1")]
    public void A_control_that_a_click_takes_away_leaves_a_quick_second_click_nothing_beneath_it(float pause, string expected)
    {
        Show("""
            Beneath: { box: { size: [200, 200] }, components: { Image: {}, PointerDiary: {} } }
            Close:
              box: { size: [60, 60] }
              components: { Image: {}, PointerDiary: {}, Button: { onClick: [ "#self SceneObject.SetActive false" ] } }
            """);
        // Measured before the first click, which hides Close. The second click lands 5 units off
        // on each axis and still counts as a repeat when no time has passed; after 0.6 seconds it
        // is a new click for Beneath.
        var spot = At("Close");
        Game.ClickAt(spot);
        Game.Wait(pause);
        Game.ClickAt(spot + new Vector2(5, 5));

        Assert.Equal(expected, PointerDiary.Take());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_held_from_before_a_button_appeared_never_clicks_it_though_the_next_one_does(bool pressRepeated)
    {
        Show("""
            Field: { box: { size: [400, 400] }, components: { Image: {}, PointerDiary: {} } }
            Card: { active: false, box: { size: [100, 100] }, components: { Image: {}, Button: {} } }
            """);
        var clicks = new List<string>();
        Controls.Clicked += control => clicks.Add(control.Owner.Name);
        var spot = At("Field");
        // Card reaches 50 to each side of the middle, so a press 150 away starts on Field alone;
        // the pointer then moves, still held, to where Card will appear.
        Game.PressAt(spot + new Vector2(150, 0));
        Game.MoveTo(spot);
        Find<Box>("Card").Owner.SetActive(true);
        Game.Step();

        // Some platforms repeat the press of a button that is still held.
        if (pressRepeated)
            InputQueue.Current.PressPointer(spot);

        // Lets go over Card, which did not receive the original press, so no click may follow even
        // if the press was repeated there.
        Game.Release();
        Assert.Empty(clicks);

        Game.ClickAt(spot);
        Assert.Equal(["Card"], clicks);
    }

    [Fact]
    public void The_release_goes_to_the_pressed_object_and_the_drop_to_the_one_below_the_pointer()
    {
        Show(TwoPanels);
        Game.Drag(At("A"), At("B"));
        // The drop comes between the up and the end, so a drop handler runs while the drag is not
        // yet over. The moves in between show as a single drag entry.
        Assert.Equal("A down, A begin, A drag, A up, B drop, A end", PointerDiary.Take());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_ends_when_the_focus_is_lost_or_its_object_is_hidden(bool losesFocus)
    {
        Show(TwoPanels);
        Game.PressAt(At("A"));
        Game.MoveTo(At("A") + new Vector2(20, 0));
        // Throws away the down, begin and drag entries, leaving only what ends the drag.
        PointerDiary.Take();

        if (losesFocus)
            InputQueue.Current.SetFocus(false);
        else
            Find<Box>("A").Owner.SetActive(false);

        Game.Step();
        // Losing the focus ends the press as well, so the later release brings nothing. Hiding the
        // object ends only the drag, and its up waits for the real release.
        Assert.Equal(losesFocus ? "A up, A end" : "A end", PointerDiary.Take());
        Game.Release();
        Assert.Equal(losesFocus ? "" : "A up", PointerDiary.Take());
    }

    /// <summary>
    /// Front is listed after Back and so lies on top by default. The pointer falls through to Back
    /// when Front is not hittable, itself or by its group, when the mask's padding cuts off the
    /// middle, when its canvas has a lower order, or when it is scaled to nothing.
    /// </summary>
    [Theory]
    [InlineData("components: { Image: {} }", "Front")]
    [InlineData("components: { Image: { hittable: false } }", "Back")]
    [InlineData("components: { Image: {}, Group: { hittable: false } }", "Back")]
    [InlineData("components: { Image: {}, Mask: { padding: [60, 0, 0, 0] } }", "Back")]
    [InlineData("components: { Image: {}, Canvas: { order: -1 } }", "Back")]
    [InlineData("components: { Image: {}, Canvas: {} }", "Front")]
    [InlineData("components: { Image: {} }, scale: 0", "Back")]
    public void The_topmost_graphic_that_catches_the_pointer_is_hit(string front, string expected)
    {
        Show($"Back: {{ box: {{}}, components: {{ Image: {{}} }} }}\nFront: {{ box: {{}}, {front} }}");
        Assert.Equal(expected, CanvasHits.Topmost(At("Back"))?.Name);
    }

    [Theory]
    [InlineData("HitArea: { seeThrough: true }", "Turret pressed, Turret released")]
    [InlineData("Group: {}", "Turret pressed, Turret released")]
    [InlineData("Image: {}", "")]
    public void A_collider_hears_the_presses_that_the_interface_lets_through(string cover, string expected)
    {
        Show($"Cover: {{ box: {{ anchor: fill }}, components: {{ {cover} }} }}");
        // Created outside the screen, so it is reached as a collider in the world and not as part
        // of the canvas.
        var turret = new SceneObject("Turret");
        turret.Transform.Position = new Vector2(1, -2);
        turret.Add<CircleCollider>();
        turret.Add<PointerDiary>();

        // Lets go far from the turret, which must still hear the release because it took the
        // press. Under the plain image it hears neither.
        Game.Drag(Playfield.WorldToScreen(turret.Transform.Position), new Vector2(10, 900));
        Assert.Equal(expected, PointerDiary.Take());
    }

    [Fact]
    public void A_held_key_counts_as_pressed_on_one_frame_only_and_a_tap_within_a_frame_counts()
    {
        Show(TwoPanels);
        // Only queued, and without a release, so S stays held; the call for F then runs the frame
        // in which both count as pressed.
        InputQueue.Current.PressKey(Key.S);
        Game.PressKey(Key.F);
        Assert.True(Input.WasPressed(Key.S) && Input.WasPressed(Key.F));

        // A repeated press of a key that is already down must not count as a new one.
        InputQueue.Current.PressKey(Key.S);
        Game.Step();
        Assert.True(Input.IsHeld(Key.S));
        Assert.False(Input.WasPressed(Key.S) || Input.IsHeld(Key.F));
    }
}
