/*
 * Checks where row, column and grid layouts put their children, how size fitters follow changing
 * content, and that repeated changes allocate nothing. Rectangles come from RectOf, which measures
 * from the bottom left of the parent, so y grows upwards. Show already runs one step, so the first
 * layout is finished when a test begins to read; later changes need a step or a direct call to
 * Layouts.RebuildAll.
 */
namespace Tests.Interface;

public sealed class LayoutTests : CanvasFixture
{
    /// <summary>
    /// Indented by two spaces so that it can be appended to a top-level object as its children.
    /// </summary>
    private const string Items = """
          children:
            A: { box: { size: [40, 20] } }
            B: { box: { size: [60, 30] } }
            C: { box: { size: [20, 10] } }
        """;

    /// <summary>
    /// The expected numbers are for B. In the first row the widths and gaps add up to 40 + 10 + 60
    /// + 10 + 20 = 140, centred in 200 from x 30, so B starts at 30 + 40 + 10 = 80 and at y (100 -
    /// 30) / 2 = 35. Reversed, C comes first: 5 + 20 = 25, and y is 100 - 7 - 30 = 63. In the first
    /// grid two cells need 250 of 200, so B drops to the second row.
    /// </summary>
    [Theory]
    [InlineData("RowLayout: { spacing: 10 }", 80, 35, 60, 30)]
    [InlineData("RowLayout: { align: TopLeft, padding: [5, 7, 0, 0], reverse: true }", 25, 63, 60, 30)]
    [InlineData("ColumnLayout: { align: Bottom, stretch: true, padding: 4 }", 4, 14, 192, 30)]
    [InlineData("GridLayout: { cell: [120, 40], spacing: 10 }", 40, 10, 120, 40)]
    [InlineData("GridLayout: { cell: [50, 40], spacing: 10, columns: 2, align: TopRight }", 150, 60, 50, 40)]
    public void A_layout_places_its_children(string layout, float x, float y, float width, float height)
    {
        Show($"Panel:\n  box: {{ size: [200, 100] }}\n  components: {{ {layout} }}\n{Items}");
        Assert.Equal(new Rect(x, y, width, height), RectOf("B"));
    }

    [Fact]
    public void A_fitted_column_follows_children_that_resize_hide_or_are_doomed()
    {
        // The heights 20 + 30 + 10 and two gaps of 5 make 70; with A at 50 they make 100.
        Show($"List:\n  box: {{}}\n  components: {{ ColumnLayout: {{ spacing: 5 }}, SizeFitter: {{ height: true }} }}\n{Items}");
        Assert.Equal(70, RectOf("List").Height);

        Find<Box>("A").Size = new Vector2(40, 50);
        Game.Step();
        Assert.Equal(100, RectOf("List").Height);

        Find<Box>("B").Owner.SetActive(false);
        Find<Box>("C").Owner.Destroy();
        // Rebuilds without a step, so C is doomed but no frame has passed since. It and the hidden
        // B must drop out together with their gaps, leaving A's 50.
        Layouts.RebuildAll();
        Assert.Equal(50, RectOf("List").Height);
    }

    [Fact]
    public void A_longer_text_pushes_nested_layouts_apart_within_the_frame_and_without_garbage()
    {
        Show("""
            Outer:
              box: { size: [150, 0] }
              components: { ColumnLayout: { stretch: true }, SizeFitter: { height: true } }
              children:
                Inner:
                  box: {}
                  components: { ColumnLayout: { stretch: true, sizeHeight: true }, SizeFitter: { height: true } }
                  children: { Text: { box: {}, components: { Label: { text: One, wrap: true } } } }
            """);
        var oneLine = RectOf("Outer").Height;
        var label = Find<Label>("Text");
        const string Paragraph = "Far too many words to fit on a single narrow line";

        label.Text = Paragraph;
        // One step must carry the new text height from the label through Inner to Outer; a layout
        // that passed it up one level per frame would fail here.
        Game.Step();
        Assert.True(RectOf("Outer").Height > 2 * oneLine);
        // Alternating by parity makes each frame change the text, so that layout work is really
        // measured.
        Assert.Equal(0, BytesAllocatedOver(20, frame => label.Text = frame % 2 == 0 ? "One" : Paragraph));
    }

    [Fact]
    public void A_number_that_changes_every_frame_is_laid_out_and_read_back_without_garbage()
    {
        Show("Count:\n  box: {}\n  components: { Label: { text: '7' }, SizeFitter: { width: true } }");
        var label = Find<Label>("Count");
        var oneDigit = RectOf("Count").Width;

        label.SetNumber(-123456);
        Game.Step();
        // Seven characters against one; the factor of 3 leaves room for narrow glyphs.
        Assert.True(RectOf("Count").Width > 3 * oneDigit);
        Assert.Equal("-123456", label.Text);

        label.Text = "7";
        Game.Step();
        Assert.Equal(oneDigit, RectOf("Count").Width);
        // The multiplier gives each frame another number, of varying length, so a cached text
        // cannot hide an allocation.
        Assert.Equal(0, BytesAllocatedOver(20, frame => label.SetNumber(frame * 1001)));
    }

    [Fact]
    public void An_unchanged_layout_is_not_rebuilt()
    {
        Show($"Panel:\n  box: {{}}\n  components: {{ RowLayout: {{}} }}\n{Items}");
        // Puts a child where the layout would not, as a marker: any rebuild would move it back.
        // Moving the panel itself must not cause one.
        Find<Box>("A").AnchoredPosition = new Vector2(500);
        Find<Box>("Panel").AnchoredPosition += Vector2.One;
        Game.Step(2);
        Assert.Equal(new Vector2(500), Find<Box>("A").AnchoredPosition);
    }
}
