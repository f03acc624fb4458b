/*
 * Draws small scenes written in YAML and checks the colours found at chosen points of the captured
 * frame, given in world units with the origin at the centre. Show creates the game with two test
 * pictures, instantiates the scene, steps once and returns a capture. Tests that need another
 * window size, moved objects or a later frame dispose that capture and take their own. The last
 * test instead loads the real content and rasterizes its pictures without a scene.
 */
namespace Tests.Drawing;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Blue with a red strip over its left 19 units, inside the 20-unit slice. At 86.4 units to the
    /// world unit the picture is 2 wide and 1 high with its origin at the bottom left, and the
    /// strip is about 0.22 wide. The sample points in the tests below rest on these numbers.
    /// </summary>
    private const string Halves = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 -86.4 172.8 86.4" data-slice="20 0 20 0">
          <rect y="-86.4" width="173" height="87" fill="#00F"/><rect y="-86.4" width="19" height="87" fill="#F00"/>
        </svg>
        """;

    /// <summary>
    /// Null until a test creates the game, so Dispose allows for a test that failed before that.
    /// </summary>
    private TestGame? _game;

    public void Dispose() => _game?.Dispose();

    [Fact]
    public void Order_decides_then_depth_and_a_group_stays_whole_unless_a_part_breaks_out()
    {
        using var frame = Show("""
            Near:
              components: { DrawGroup: { sortByY: true } }
              children:
                Body: { components: { SpriteRenderer: { sprite: white, color: "#F00" } } }
                Cape: { scale: [2, 1], components: { SpriteRenderer: { sprite: white, color: "#0F0", order: -5 } } }
            Far:
              position: [0, 0.5]
              components: { DrawGroup: { sortByY: true }, SpriteRenderer: { sprite: white, color: "#00F", order: 9, size: [3, 1] } }
              children:
                Bar:
                  position: [0, -0.8]
                  scale: 0.2
                  components: { DrawGroup: { order: 1, breaksOut: true }, SpriteRenderer: { sprite: white } }
            Ground: { scale: 5, components: { SpriteRenderer: { sprite: white, color: "#FF0", order: -1 } } }
            """);
        // All three coloured bodies overlap at the first point, where the lower y puts Near in
        // front. Cape's order of -5 puts it behind Body but still ahead of Far, whose 9 counts
        // only inside its own group. Bar breaks out of Far with order 1 and so shows over Near.
        Assert.Equal(
            ["F00", "0F0", "00F", "FFF", "FF0"],
            [frame.Hex(0, 0.25f), frame.Hex(0.75f, 0.25f), frame.Hex(1.25f, 0.25f), frame.Hex(0, -0.3f), frame.Hex(2, 2)]);
    }

    [Fact]
    public void A_canvas_covers_the_world_ignores_the_camera_and_draws_sprites_in_its_own_order_and_masks()
    {
        using var frame = Show("""
            Screen:
              box: {}
              components: { Canvas: { order: -1 } }
              children:
                Window:
                  box: { size: [60, 400] }
                  components: { Mask: {}, Image: { color: "#00F" } }
                  children:
                    Toy: { position: [0, 0], rotation: 30, components: { SpriteRenderer: { sprite: white, color: "#F00", order: 9 } } }
                    Lid: { box: { size: [20, 20] }, components: { Image: { color: "#0F0" } } }
            Eye: { position: [10, 0], components: { Camera: {} } }
            Tree: { position: [10, 0], scale: 3, components: { SpriteRenderer: { sprite: white, order: 99 } } }
            """);
        // Lid covers Toy despite Toy's order of 9, as it comes later in the canvas. The window's
        // half width is 30 canvas units, about 0.35 in the world, so at 0.42 the mask has cut Toy
        // away and the tree shows. The canvas lies above the tree although its order is -1 against
        // 99.
        Assert.Equal(["0F0", "F00", "00F", "FFF"], [frame.Hex(0, 0), frame.Hex(0, 0.4f), frame.Hex(0, 1), frame.Hex(0.42f, 0)]);
        Assert.Equal(1, FrameRenderer.Current.BatchCount);
        // The camera stands at x = 10, so a point at 11 is 1 to its right.
        Assert.Equal(new Vector2(1, 2), Camera.Main.WorldToCanvas(new Vector2(11, 2)));
        Assert.Equal(10 - Playfield.Width / 2, Camera.Main.ViewportToWorld(Vector2.Zero).X, tolerance: 1e-4f);
    }

    /// <summary>
    /// The red tint is applied first: a full flash turns it white, full grey spreads its one
    /// channel evenly as a third each (55 in hex), and additive blending adds it to the blue
    /// behind.
    /// </summary>
    [Theory]
    [InlineData("{ flash: 1 }", "FFF"), InlineData("{ grey: 1 }", "555"), InlineData("{ blend: Additive }", "F0F")]
    public void Materials_act_after_the_tint(string material, string expected)
    {
        using var frame = Show($$"""
            Ground: { components: { SpriteRenderer: { sprite: white, color: "#00F" } } }
            Thing: { components: { SpriteRenderer: { sprite: white, color: "#F00", material: {{material}} } } }
            """);
        Assert.Equal(expected, frame.Hex(0, 0));
    }

    [Fact]
    public void A_switched_off_button_is_a_darker_grey_than_a_greyed_group_while_its_lettering_is_greyed_alike()
    {
        using var frame = Show("""
            Screen:
              box: {}
              components: { Canvas: {} }
              children:
                Greyed:
                  box: { position: [-135, 0], size: [270, 960] }
                  components: { Image: { color: "#0F0" }, Group: { grey: true } }
                  children: { Word: { box: { size: [270, 400] }, components: { Label: { size: 300, text: "I", outline: 0, drop: 0 } } } }
                Off:
                  box: { position: [135, 0], size: [270, 960] }
                  components: { Image: { color: "#0F0" }, Button: { interactable: false } }
                  children: { Word: { box: { size: [270, 400] }, components: { Label: { size: 300, text: "I", outline: 0, drop: 0 } } } }
            """);
        // Taken at y = 4, above the lettering, whose box ends near 2.3, so these are the plain
        // faces. The words are sampled at 1.5625, which is 135 canvas units divided by 86.4.
        var (greyedFace, offFace) = (frame.At(new Vector2(-1.5f, 4)), frame.At(new Vector2(1.5f, 4)));
        var (greyedWord, offWord) = (frame.At(new Vector2(-1.5625f, 0)), frame.At(new Vector2(1.5625f, 0)));
        Assert.Equal(greyedFace.R, greyedFace.G, 0.02f);
        Assert.InRange(offFace.G, greyedFace.G * 0.55f, greyedFace.G * 0.75f);
        // The white letters must stay fully bright in both, so the darkening of a switched-off
        // button may touch its face but not its text.
        Assert.Equal((1f, 1f), (greyedWord.G, offWord.G));
    }

    [Fact]
    public void A_cutout_leaves_a_hole_in_the_veil_above_it()
    {
        using var frame = Show("""
            Ground: { scale: 3, components: { SpriteRenderer: { sprite: white, color: "#0F0" } } }
            Hole: { components: { SpriteRenderer: { sprite: white, material: { blend: Cutout } } } }
            Veil: { scale: 3, components: { SpriteRenderer: { sprite: white, color: "#F00", material: { blend: Veil } } } }
            """);
        // At the centre the veil is missing and the green ground shows, not the white of the
        // cutout itself; one unit to the side the veil is whole.
        Assert.Equal(["0F0", "F00"], [frame.Hex(0, 0), frame.Hex(1, 0)]);
    }

    [Theory]
    [InlineData(540, 960), InlineData(1600, 700), InlineData(300, 900)]
    public void Pivots_flips_and_slices_land_in_the_same_place_in_any_window(int width, int height)
    {
        Show("""
            Flipped: { position: [0, 2], components: { SpriteRenderer: { sprite: halves, flipX: true } } }
            Wide: { position: [-3, 0], components: { SpriteRenderer: { sprite: halves, size: [20, 1] } } }
            """).Dispose();
        using var frame = FrameCapture.Take(width, height);
        // Flipped about its origin, the picture runs from x = 0 to the left with the red strip now
        // next to 0. It stands on y = 2, so 1.5 is empty.
        Assert.Equal(["F00", "00F", "000"], [frame.Hex(-0.1f, 2.5f), frame.Hex(-1, 2.5f), frame.Hex(-1, 1.5f)]);
        // Stretched to 20 units as a whole, the strip would reach x = -0.8. Blue at -2.6 shows
        // that the slice kept its own width.
        Assert.Equal(["F00", "00F"], [frame.Hex(-2.9f, 0.5f), frame.Hex(-2.6f, 0.5f)]);
        // The wide sprite reaches x = 17, so black at 3.3 means that a broad window is blanked at
        // the sides and does not show more of the world.
        if (width > height)
            Assert.Equal("000", frame.Hex(3.3f, 0.5f));
    }

    [Theory]
    [InlineData("Left", 0.5f, "0011"), InlineData("Top", 0.5f, "1001")]
    [InlineData("Right", 0.5f, "1100"), InlineData("Bottom", 0.5f, "0110")]
    public void A_fill_covers_its_share_of_the_quarters(string from, float fill, string quartersClockwise)
    {
        // The invariant format keeps the decimal point in 0.5 whatever the machine's culture; a
        // comma would break the YAML.
        using var frame = Show(FormattableString.Invariant($$"""
            Screen:
              box: {}
              components: { Canvas: {}, Image: { mode: Filled, fillFrom: {{from}}, fill: {{fill}} } }
            """));
        // Clockwise from the top right, so filling from the left lights the last two and gives
        // 0011. The red channel must be exactly 0 or 1 for the joined text to match.
        Vector2[] quarters = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
        Assert.Equal(quartersClockwise, string.Concat(quarters.Select(point => frame.At(point).R)));
    }

    [Fact]
    public void A_tiled_line_repeats_its_picture_at_its_own_width_and_scrolls_it_toward_its_end()
    {
        Show("Beam: { components: { LineRenderer: { sprite: halves, width: 1, tiled: true } } }").Dispose();
        var line = Scenes.Find<LineRenderer>()!;
        // The line is 4 long and the picture 2 long at width 1, so it repeats from y = -2 and
        // again from y = 0, with red at the start of both.
        line.SetPoint(0, new Vector2(0, -2));
        line.SetPoint(1, new Vector2(0, 2));
        using (var still = FrameCapture.Take())
            Assert.Equal(["F00", "00F", "F00", "000"], [still.Hex(0, -1.9f), still.Hex(0, -1), still.Hex(0, 0.1f), still.Hex(0, 2.1f)]);

        // Dividing by the elapsed time makes the shift half a picture, or 1 unit, at the moment of
        // capture. The red strip that began at -2 now begins at -1.
        line.Scroll = 0.5f / Time.Elapsed;
        using var moved = FrameCapture.Take();
        Assert.Equal(["00F", "F00", "000"], [moved.Hex(0, -1.9f), moved.Hex(0, -0.9f), moved.Hex(0.6f, 0)]);
    }

    [Fact]
    public void A_clip_drives_colour_alpha_and_picture_and_gives_them_back_when_stopped()
    {
        Show("""
            Imp:
              components:
                SpriteRenderer: { sprite: white, color: "#0F0" }
                Animator:
                  controller:
                    states:
                      Idle: { clip: { ease: Linear, tracks: { self: { color: ["#F00", "#00F"], alpha: [1, 0], sprite: [white, halves] } } } }
            """).Dispose();
        var imp = Scenes.Find<SpriteRenderer>()!;
        // With the step in Show this makes 45 frames, three quarters through the clip: red has
        // gone from 1 to 0.25, blue from 0 to 0.75 and alpha from 1 to 0.25. The picture is not
        // blended but has switched to the second.
        _game!.Step(44);
        Assert.Equal("halves", imp.Sprite!.Name);
        Assert.Equal(0, Vector4.Distance(new(0.25f, 0, 0.75f, 0.25f), new(imp.Color.R, imp.Color.G, imp.Color.B, imp.Color.A)), 0.01f);

        // The original colour and picture must be back as soon as the animator is disabled,
        // without a further step.
        imp.Require<Animator>().Enabled = false;
        Assert.Equal(("white", new Color(0, 1, 0)), (imp.Sprite.Name, imp.Color));
    }

    [Fact]
    public void Tiles_sized_to_their_box_repeat_along_it()
    {
        using var frame = Show("""
            Screen:
              box: {}
              components: { Canvas: {} }
              children:
                Fence: { box: { size: [345.6, 43.2] }, components: { Image: { sprite: halves, mode: Tiled }, TileCalculator: {} } }
            """);
        // The box is 4 by 0.5 world units, and at that height the picture is 1 long. Tiles
        // therefore start at -2 and -1, with their red strips just right of those points.
        Assert.Equal(["F00", "00F", "F00"], [frame.Hex(-1.95f, 0), frame.Hex(-1.5f, 0), frame.Hex(-0.95f, 0)]);
    }

    [Fact]
    public void Tags_colour_their_letters_and_closing_one_restores_the_colour_around_it()
    {
        using var frame = Show("""
            Screen:
              box: {}
              components: { Canvas: {}, Label: { size: 200, text: "I<br><#F00>I<br><color=blue>I</color><br>I" } }
            """);
        // The last line follows the closing tag and must be red again, the colour of the enclosing
        // tag that is still open, and not the label's white.
        Assert.Equal(["FFF", "F00", "00F", "F00"], [frame.Hex(0, 4.2f), frame.Hex(0, 1.4f), frame.Hex(0, -1.4f), frame.Hex(0, -4.2f)]);
    }

    [Fact]
    public void A_camera_shows_a_far_place_in_a_texture()
    {
        Show("""
            Model: { position: [50, 0.5], components: { SpriteRenderer: { sprite: white, color: "#F00" } } }
            Eye: { position: [50, 0], components: { Camera: { isMain: false, halfHeight: 1, background: "#00F" } } }
            Screen: { box: {}, components: { Canvas: {}, Image: {} } }
            """).Dispose();
        using var texture = new RenderTexture(100, 100);
        Scenes.Find<Image>()!.Texture = texture;
        // Must run before the capture, which shows the texture as it was last rendered. The camera
        // sees one unit each way, so the model fills the middle half of the upper part, and x =
        // 2.5 on the stretched image falls beside it.
        Scenes.Find<Camera>()!.Render(texture);
        using var frame = FrameCapture.Take();
        Assert.Equal(["F00", "00F", "00F"], [frame.Hex(0, 2), frame.Hex(0, -2), frame.Hex(2.5f, 2)]);
    }

    [Fact]
    public void Every_picture_that_ships_shows_something()
    {
        _game = TestGame.EngineOnly();
        var folder = Fixture.Content.Folder;
        var sprites = Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Content.Load<Sprite>(Path.GetRelativePath(folder, file)[..^".svg".Length].Replace('\\', '/')))
            .ToList();
        // A picture whose raster holds nothing but zero bytes is wholly transparent and gets
        // listed. Loading is done one by one beforehand, and the rasterizing alone runs in
        // parallel.
        Assert.Empty(sprites.AsParallel().Where(sprite => !SpriteRaster.ToRgba(sprite, 16).ContainsAnyExcept((byte)0)).ToList());
    }

    private FrameCapture Show(string children)
    {
        _game = TestGame.EngineOnly(Fixture.Empty
            .With("white.svg", Swatch.Svg("#FFF"))
            .With("halves.svg", Halves)
            .With("stage.yaml", "children:\n  " + children.ReplaceLineEndings("\n  ")));
        Content.Load<SceneObject>("stage").Instantiate(null);
        _game.Step();
        return FrameCapture.Take();
    }
}
