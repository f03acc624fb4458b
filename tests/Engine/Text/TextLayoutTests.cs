/*
 * Checks measuring, tags, wrapping, shrinking and caret positions of TextLayout. Expected sizes
 * come from measuring other text in the same style through SizeOf, so few numbers depend on the
 * font. Tests that need the line count, font size or carets keep their own layout and read them
 * after Measure or Set.
 */
namespace Tests.Lettering;

public sealed class TextLayoutTests : IDisposable
{
    /// <summary>
    /// Size 20 is the base for the figures below, such as the 100% tag and the shrunken size 15.
    /// </summary>
    private static readonly TextStyle Bare = new() { Size = 20, Outline = 0, Shadow = 0 };
    private static readonly TextStyle Wrapping = Bare with { Wrap = true };

    private readonly TestGame _game = TestGame.EngineOnly(Fixture.Empty.With("coin.svg", Swatch.Svg("#FF0")));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The expected text is measured as literal, so its tags count as characters. A null means that
    /// the input itself should show unchanged, as with unknown colours, sizes and sprites.
    /// </summary>
    [Theory]
    [InlineData("<color=red>12</color>34", "1234")]
    [InlineData("<color=#FF0000FF>1<#FF0>2</color>3<color=\"#00FF00\">4", "1234")]
    [InlineData("</color></size>12", "12")]
    [InlineData("<size=20>1</size><size=100%>2<size=+0>3", "123")]
    [InlineData("12<br>3", "12\n3")]
    [InlineData("a < b > c <color=mauve> <size=big> <sprite=none> <sprite=3> <", null)]
    public void Tags_take_no_room_and_anything_else_shows_as_typed(string text, string? shown) =>
        Assert.Equal(SizeOf(shown ?? text, Bare with { Literal = true }), SizeOf(text, Bare));

    [Fact]
    public void The_direction_mark_of_a_Hebrew_negative_number_takes_no_room() =>
        Assert.Equal(SizeOf("-5", Bare), SizeOf("\u200E-5", Bare));

    [Fact]
    public void Sizes_nest_sprites_take_room_and_literal_text_keeps_its_tags()
    {
        var one = SizeOf("H", Bare);
        var mixed = SizeOf("<size=40>H<size=50%>H</size>H</size>H", Bare);
        // The percentage is taken from the style's size, not the enclosing tag: 50% gives 10, half
        // an H, where half of 40 would give a whole one. Closing it returns to 40.
        Assert.Equal(one.X * (2 + 0.5f + 2 + 1), mixed.X, tolerance: 0.5f);
        Assert.Equal(one.Y * 2, mixed.Y, tolerance: 0.01f);

        var withCoin = Bare with { Sprites = [Content.Load<Sprite>("coin")] };
        Assert.InRange(SizeOf("<sprite=coin>", Bare).X, 20, 25);
        // A sprite is found by its content name without being listed in the style, or by its index
        // in Sprites.
        Assert.Equal(SizeOf("<sprite=coin>", Bare), SizeOf("<sprite=0>", withCoin));
        Assert.True(SizeOf("<#F00>H", Bare with { Literal = true }).X > one.X * 4);
    }

    [Fact]
    public void Pairs_are_kerned() => Assert.True(SizeOf("AV", Bare).X < SizeOf("A", Bare).X + SizeOf("V", Bare).X - 0.3f);

    /// <summary>
    /// Trailing spaces neither open a line nor widen the text past the room; a final line break
    /// does open one, and empty text still counts as one line.
    /// </summary>
    [Theory]
    [InlineData("wall wall", 1), InlineData("wall wall   ", 1), InlineData("wall wall wall", 2)]
    [InlineData("wallwallwallwall", 2), InlineData("wall\n", 2), InlineData("", 1)]
    public void Lines_break_between_words_and_inside_one_only_when_it_is_too_long(string text, int lines)
    {
        var room = SizeOf("wall wall", Bare).X;
        var layout = new TextLayout();
        Assert.InRange(layout.Measure(text, Wrapping, room).X, 0, room + 0.1f);
        Assert.Equal(lines, layout.LineCount);
    }

    [Fact]
    public void Text_shrinks_only_as_far_as_it_must_and_may()
    {
        var (layout, natural) = (new TextLayout(), SizeOf("Thornwall", Bare));
        var shrinking = Wrapping with { MinSize = 8 };
        layout.Set("Thornwall", shrinking, natural);
        Assert.Equal(20, layout.FontSize);

        // Three quarters of the width gives 20 * 0.75 = 15. The single word shrinks to fit rather
        // than breaking.
        layout.Set("Thornwall", shrinking, new Vector2(natural.X * 0.75f, 200));
        Assert.Equal((15, 1), (layout.FontSize, layout.LineCount));

        // Even size 8 does not fit here, so shrinking stops at MinSize.
        layout.Set("Thornwall", shrinking, new Vector2(10, 10));
        Assert.Equal(8, layout.FontSize);
    }

    [Theory]
    [InlineData(TextAlign.TopLeft), InlineData(TextAlign.Center), InlineData(TextAlign.BottomRight)]
    public void Pointing_at_a_caret_gives_its_index(TextAlign align)
    {
        const string text = "Иван the bold\ngardener";
        var (layout, box) = (new TextLayout(), new Rect(-50, -60, 110, 120));
        layout.Set(text, Wrapping with { Align = align, Literal = true }, box.Size);
        Assert.Equal(3, layout.LineCount);
        // Runs up to and including text.Length, since a caret can also stand after the last
        // character.
        for (var index = 0; index <= text.Length; index++)
            Assert.Equal(index, layout.IndexAt(layout.CaretAt(index, box).Center, box));
    }

    private static Vector2 SizeOf(string text, TextStyle style) => new TextLayout().Measure(text, style);
}
