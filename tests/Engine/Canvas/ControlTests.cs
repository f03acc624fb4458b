/*
 * Drives buttons, toggles, sliders and text fields through simulated pointer and keyboard input
 * and checks values, events, drawn pixels and the harness's complaints. Each test first calls Show
 * from CanvasFixture, which builds the screen from YAML and steps one frame, and then finds
 * controls by object name. Input goes through the Game helpers or straight into InputQueue, where
 * it waits for the next step.
 */
namespace Tests.Interface;

public sealed class ControlTests : CanvasFixture
{
    /// <summary>
    /// Bar lies over Play, so a click on it has to pass through to the button. Veil comes last and
    /// fills the screen, so it covers the window once a test activates it.
    /// </summary>
    private const string Window = """
        Window:
          box: { size: 400 }
          components: { Group: {} }
          children:
            Play:
              box: {}
              components: { Image: { color: "#F00" }, Button: { pressScale: 0.5 } }
              children:
                Caption: { box: { position: [0, 30] }, components: { Label: { text: "<color=red>Go</color>" } } }
                Bar: { box: { size: 20 }, components: { Image: { color: "#F00" }, Slider: {} } }
        Veil: { active: false, box: { anchor: fill }, components: { Image: {} } }
        """;

    [Fact]
    public void A_button_answers_the_left_button_only_and_only_while_it_and_its_groups_are_interactable()
    {
        Show(Window);
        var (button, clicks, sounds) = (Find<Button>("Play"), 0, 0);
        button.OnClick.AddListener(() => clicks++);
        Controls.Clicked += _ => sounds++;

        // Finds the button by its caption, here in another case and without the colour markup; the
        // object itself is named Play.
        Game.Click("go");
        Game.ClickAt(At("Bar"));
        Assert.Equal((2, 2), (clicks, sounds));

        // Queued by hand to choose the right button; press and release both wait for the one step
        // that follows.
        InputQueue.Current.PressPointer(At("Play"), PointerButton.Right);
        InputQueue.Current.ReleasePointer(At("Play"), PointerButton.Right);
        Game.Step();
        // The two switches are tested one at a time: the button is enabled again before its group
        // is disabled, so the second click is blocked by the group alone.
        button.Interactable = false;
        Game.ClickAt(At("Play"));
        (button.Interactable, Find<Group>("Window").Interactable) = (true, false);
        Game.ClickAt(At("Play"));
        Assert.Equal((2, 2), (clicks, sounds));
    }

    [Fact]
    public void A_button_is_drawn_squashed_while_held_even_in_a_pause_and_grey_when_disabled()
    {
        Show(Window);
        // The frame's middle column is 270, so this pixel lies 40 to the right of it: on the
        // button at full size, but outside it at the pressed scale of 0.5.
        static Color NearEdge() => FrameCapture.Take(540, 960)[310, 480];
        // With scaled time stopped, the squash and the return to full size have to run on real
        // time.
        Time.Scale = 0;

        Game.Press("Play");
        Game.Wait(0.2f);
        Assert.NotEqual(1, NearEdge().R);

        Game.Release();
        Game.Wait(0.5f);
        Assert.Equal(new Color(1, 0, 0), NearEdge());

        Find<Button>("Play").Interactable = false;
        // Equal red and green mean that the pure red of the image has been drained to grey.
        Assert.Equal(NearEdge().R, NearEdge().G, 0.1f);
    }

    [Fact]
    public void The_harness_says_why_a_target_cannot_be_clicked()
    {
        Show(Window);
        string Complaint() => Assert.Throws<TargetException>(() => Game.Click("Window/Play")).Message;
        Assert.Equal(["screen/Window/Play \"Go\""], Game.Pressables());

        // The obstacles pile up and are not undone, so this also fixes which one is named first:
        // inactive before covered, covered before disabled.
        Find<Button>("Play").Interactable = false;
        Assert.Contains("is disabled", Complaint());
        Find<Box>("Veil").Owner.SetActive(true);
        Assert.Contains("covered by screen/Veil", Complaint());
        Find<Box>("Window").Owner.SetActive(false);
        Assert.Contains("Window is inactive", Complaint());
        Assert.Empty(Game.VisibleTexts());
    }

    [Fact]
    public void A_toggle_flips_its_marks_and_a_slider_follows_the_pointer_within_its_range()
    {
        Show("""
            Mute:
              box: { position: [0, 200] }
              components: { Image: {}, Toggle: { onMark: "#Tick" } }
              children: { Tick: { box: {} } }
            Volume:
              box: { size: [200, 20] }
              components: { Image: {}, Slider: { fill: "#Fill", max: 10, interactable: true } }
              children: { Fill: { box: { anchor: fill } } }
            """);
        Assert.False(Find<Box>("Tick").Owner.IsActive);
        Game.Click("Mute");
        Assert.True(Find<Box>("Tick").Owner.IsActive);

        var slider = Find<Slider>("Volume");
        // The drag starts at the middle, 100 of 200 wide, and ends at 150, so the value is 150 /
        // 200 * 10 = 7.5 and the fill is 150 wide. The next drag overshoots the right end and
        // stops at 10.
        Game.Drag("Volume", by: new Vector2(50, 0));
        Assert.Equal(7.5f, slider.Value, 0.01f);
        Assert.Equal(new Rect(0, 0, 150, 20), RectOf("Fill"));
        Game.Drag("Volume", by: new Vector2(250, 0));
        Assert.Equal(10, slider.Value);
        // NaN compares false with both ends, so a plain clamp would let it through; the slider has
        // to turn it into 0.
        slider.Value = float.NaN;
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_text_field_edits_whole_characters_within_its_limit_and_ends_each_edit_once()
    {
        Show("""
            Name:
              box: { size: [300, 40] }
              components: { Image: {}, TextField: { label: "#Text", maxLength: 6 } }
              children: { Text: { box: { anchor: fill }, components: { Label: {} } } }
            """);
        var (field, ended) = (Find<TextField>("Name"), new List<string>());
        field.OnEndEdit.AddListener(ended.Add);

        Game.Click("Name");
        // The line break is dropped, and "<br>" is kept as literal text, not markup. Its 4 chars
        // and the flower's 2 UTF-16 units fill the limit of 6.
        Game.Type("<br>\n🌼too long");
        Assert.Equal(["<br>🌼"], Game.VisibleTexts());
        // Backspace takes the whole flower, not half of its surrogate pair; Home and Delete then
        // remove "<", which leaves "br>" for Enter to report.
        Game.PressKey(Key.Backspace);
        Game.PressKey(Key.Home);
        Game.PressKey(Key.Delete);
        Game.PressKey(Key.Enter);

        // Typing after Focus replaces the old text. Escape brings "br>" back and still reports it,
        // which is why that entry appears twice below; clicking elsewhere keeps "Bob".
        field.Focus();
        Game.Type("Oops");
        Assert.Equal("Oops", field.Text);
        Game.PressKey(Key.Escape);

        field.Focus();
        Game.Type("Bob");
        Game.ClickAt(new Vector2(5, 5));
        Assert.Equal(["br>", "br>", "Bob"], ended);
        Assert.False(Input.WantsText);
    }
}
