/*
 * Drives a real game window with pointer and keyboard events sent by xdotool to a private X
 * server, and checks that the interface controls respond. The display must exist and the native
 * environment must name it before the window is created; the window's input and drawing are then
 * hooked into the game loop, so events take effect only as the game is stepped. The same round of
 * click, drag, wheel and typing runs at three window sizes, with the controls reset before each.
 */
using System.Runtime.InteropServices;
using Desktop;

namespace Tests.Launching;

public sealed class WindowInputTests
{
    /// <summary>
    /// Stands in for the loader scene, so the game starts on this page. Tall is far higher than the
    /// list showing it, which gives the wheel something to scroll.
    /// </summary>
    private const string Page = """
        children:
          Page:
            extends: ui/kit/screen
            children:
              Press: { extends: ui/kit/button, box: { position: [-170, 400] } }
              Name: { extends: ui/kit/text-field, box: { position: [100, 300] } }
              Amount: { extends: ui/kit/slider, box: { position: [0, 200] } }
              List:
                extends: ui/kit/list
                box: { anchor: fill, margin: [20, 500, 20, 20] }
                children:
                  Content:
                    children:
                      Tall: { extends: ui/kit/row, box: { size: [420, 3000] } }
        """;

    [Fact]
    public void Click_drag_wheel_and_typing_reach_the_kits_controls_at_any_window_size()
    {
        using var display = new VirtualDisplay();
        // The last argument overwrites a value already set, and setenv returns 0 on success.
        // Locals are disposed in reverse order, so the game and window are gone before their X
        // server ends.
        Assert.Equal(0, SetNativeVariable("DISPLAY", display.Name, 1));
        Assert.Equal(0, SetNativeVariable("SDL_VIDEO_DRIVER", "x11", 1));
        using var window = new GameWindow();
        window.Show();
        using var game = TestGame.Start(new TestSetup
        {
            Content = ShippedContent.Source.With("scenes/loader.yaml", Page),
            Profile = profile => profile.SetInt("cons", 1),
        });
        Runtime.Current.Loop.AddFirst(FramePhase.Input, window.PumpInput);
        Runtime.Current.Loop.Add(FramePhase.Draw, window.DrawGame);
        game.Step();
        // Typed keys go to the window with the keyboard focus, so it is given here once the first
        // step has run.
        display.Xdotool("windowfocus", "--sync", display.Window);
        Assert.True(window.UsesOpenGl);
        Assert.Equal((506, 900), (window.PixelSize.Width, window.PixelSize.Height));

        var clicks = 0;
        var button = Scenes.Find<Button>()!;
        var field = Scenes.Find<TextField>()!;
        var slider = Scenes.Find<Slider>()!;
        var list = Scenes.Find<ScrollView>()!;
        button.OnClick.AddListener(() => clicks++);

        // The first size is the starting one, then come a wide and a narrow window. All fit the
        // 1280 by 1000 screen of the virtual display.
        foreach (var (width, height) in new[] { (506, 900), (1100, 600), (300, 950) })
        {
            display.Xdotool("windowmove", display.Window, "0", "0", "windowsize", display.Window, $"{width}", $"{height}");
            // The resize arrives as an event, so the game is stepped until it shows. Neighbouring
            // sizes differ in width, which makes width alone a sufficient sign.
            Eventually.True(() => window.PixelSize.Width == width, () => game.Step());
            (clicks, field.Text, slider.Value) = (0, "", 0);
            list.ScrollToTop();

            display.PointAt(button.Transform.Position);
            display.Xdotool("click", "1");
            Eventually.True(() => clicks == 1, () => game.Step());

            display.PointAt(slider.Transform.Position);
            display.Xdotool("mousedown", "1");
            // PointAt works in world units, so the drag covers the same 2 units whatever the
            // window's size. The game is not stepped by this test between press and release.
            display.PointAt(slider.Transform.Position + new Vector2(2, 0));
            display.Xdotool("mouseup", "1");
            Eventually.True(() => slider.Value == 1, () => game.Step());

            display.PointAt(list.Transform.Position);
            // Button 5 is the wheel turned down in X. The list was put back to its top for this
            // pass, so a position below 0.99 shows that these turns moved it.
            display.Xdotool("click", "--repeat", "3", "--delay", "1", "5");
            Eventually.True(() => list.VerticalPosition < 0.99f, () => game.Step());

            display.PointAt(field.Transform.Position);
            display.Xdotool("click", "1");
            // Typing before the field asks for text could lose letters, so the test waits for the
            // request and runs one more frame.
            Eventually.True(() => Input.WantsText, () => game.Step());
            game.Step();
            display.Xdotool("type", "Ivy 77");
            display.Xdotool("key", "BackSpace", "Return");
            Eventually.True(() => !Input.WantsText, () => game.Step());
            // BackSpace removes the last 7 of "Ivy 77", and Return ends the entry.
            Assert.Equal("Ivy 7", field.Text);
        }
    }

    // .NET keeps its own copy of the environment, which SDL does not see.
    [DllImport("libc", EntryPoint = "setenv", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
