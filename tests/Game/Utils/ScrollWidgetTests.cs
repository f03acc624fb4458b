/*
 * Checks an endless row, a snapping row and a size fitter with caps on a canvas. ShowRow builds
 * the same view of four labelled items for both scrolling widgets and inserts the widget under
 * test. Items are 80 wide with a spacing of 20, so one step is 100 and a whole round is 400.
 */
using Game.Utils;

namespace Tests.Utils;

public sealed class ScrollWidgetTests : CanvasFixture
{
    private const string Endless =
        """InfiniteScroll: { scrollRect: "#self", viewPortTransform: "#self", contentTransform: "#Row", layoutGroup: "#Row" }""";

    private const string Snapping = """ScrollSnap: { scrollRect: "#self", contentPanel: "#Row" }""";

    private InfoScrollRect View => Find<InfoScrollRect>("View");

    [Fact]
    public void An_endless_row_is_padded_with_copies_and_wraps_without_breaking_the_drag_or_the_glide()
    {
        ShowRow(Endless);
        // Three copies are expected on either side of ABCD: BCD before it and ABC after it.
        Assert.Equal("BCDABCDABC", string.Concat(View.Content.GetAllInChildren<Label>().Select(label => label.Text)));

        Game.PressAt(new Vector2(150, 480));
        Game.MoveTo(new Vector2(160, 480));
        Game.MoveTo(new Vector2(360, 480), frames: 10);
        // The pointer goes from 160 to 360, which is 200, and wrapping takes off one round of 400.
        // The content therefore stands at -200 with the drag still held.
        Assert.Equal(200 - 400, View.Content.AnchoredPosition.X, 0.1f);

        Game.Release();
        // The drag covered 20 units a frame, which is 1200 a second at 60 frames a second.
        // Counting the wrap as movement would throw this far off.
        Assert.InRange(View.Velocity.X, 1000, 1200);
    }

    [Fact]
    public void A_fast_row_glides_and_a_slow_one_eases_to_its_nearest_item()
    {
        ShowRow(Snapping);
        // Lets the row settle first, so that the start is read at rest.
        Game.Wait(2);
        var start = View.Content.AnchoredPosition.X;

        View.Velocity = new Vector2(-450, 0);
        Game.Step(5);
        // After five frames the row must still be gliding, slowed but not yet snapped. It comes to
        // rest one item, or 100, further on.
        Assert.InRange(View.Velocity.X, -450, -251);

        Game.Wait(2);
        Assert.Equal(start - 100, View.Content.AnchoredPosition.X, 0.1f);
    }

    [Fact]
    public void The_capped_fitter_limits_the_height_even_when_it_does_not_fit_it_but_not_the_width()
    {
        Show("Panel: { box: { size: 300 }, components: { CustomContentSizeFilter: { maxSize: [200, 100] } } }");
        // The height of 300 is cut to its cap of 100, while the width stays at 300 although its
        // cap is 200.
        Assert.Equal(new Vector2(300, 100), RectOf("Panel").Size);
    }

    private void ShowRow(string widget) => Show($$"""
        View:
          box: { size: [320, 100] }
          components:
            InfoScrollRect: { content: "#Row", horizontal: true, vertical: false, edges: Open }
            {{widget}}
          children:
            Row:
              box: {}
              components: { RowLayout: { spacing: 20 } }
              children:
                A: { box: { size: 80 }, components: { Label: { text: A } } }
                B: { box: { size: 80 }, components: { Label: { text: B } } }
                C: { box: { size: 80 }, components: { Label: { text: C } } }
                D: { box: { size: 80 }, components: { Label: { text: D } } }
        """);
}
