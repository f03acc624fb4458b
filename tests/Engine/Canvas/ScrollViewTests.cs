/*
 * Tests scrolling by drag, fling, wheel and code on a list 300 high whose rows are clickable
 * buttons. ShowList builds the view and its rows, and the tests then read the content's offset
 * through Scrolled and the rows clicked through _clicked. The offset is 0 at the top and grows
 * towards the bottom, whereas VerticalPosition runs the other way, from 1 at the top to 0 at the
 * bottom.
 */
namespace Tests.Interface;

public sealed class ScrollViewTests : CanvasFixture
{
    private readonly List<string> _clicked = [];

    private ScrollView View => Find<ScrollView>("List");

    private float Scrolled => View.Content.AnchoredPosition.Y;

    [Fact]
    public void Dragging_by_a_row_scrolls_without_clicking_it_and_only_a_fling_glides()
    {
        ShowList(rows: 20);
        // Scrolling has to work in a paused game, so dragging and gliding must not depend on
        // scaled time.
        Time.Scale = 0;
        Game.Drag("Row2", by: new Vector2(0, 120));
        // Waiting shows that a plain drag leaves no glide behind: the offset stays within the 120
        // dragged.
        Game.Wait(1);
        Assert.InRange(Scrolled, 105, 121);

        // The two drags account for about 240, so an offset of 400 or more can only come from
        // gliding.
        Game.Drag("List", by: new Vector2(0, 120), fling: true);
        Game.Wait(4);
        Assert.InRange(Scrolled, 400, 700);
        Assert.Equal(Vector2.Zero, View.Velocity);
        Assert.Empty(_clicked);
    }

    [Theory]
    [InlineData("Elastic", -99, -20)]
    [InlineData("Clamped", 0, 0)]
    public void Content_pulled_past_its_end_comes_back(string edges, float furthest, float nearest)
    {
        ShowList(rows: 20, edges);
        Game.Press("Row0");
        // Pulls down by 100 at the top, where nothing is left to scroll. Elastic edges give way by
        // less than the pull, clamped ones not at all.
        Game.MoveTo(Input.PointerPosition - new Vector2(0, 100), frames: 10);
        Assert.InRange(Scrolled, furthest, nearest);

        Game.Release();
        Game.Wait(1);
        Assert.Equal(0, Scrolled, 0.01f);
    }

    [Fact]
    public void The_wheel_stops_at_the_ends_and_position_zero_is_the_bottom()
    {
        ShowList(rows: 20);
        Game.Wheel("List", -100);
        Game.Wait(0.5f);
        // Twenty rows of 100 less the 300 in view.
        Assert.Equal(1700, Scrolled, 0.01f);
        Assert.Equal(0, View.VerticalPosition, 0.001f);

        // Out of range, so it is held at 1, the top. Row15 then lies far below the view, and the
        // click has to bring it into sight first.
        View.VerticalPosition = 7;
        Assert.Equal(0, Scrolled, 0.01f);
        Game.Click("Row15");
        Assert.Equal(["Row15"], _clicked);
    }

    [Fact]
    public void Revealing_a_row_centres_it()
    {
        ShowList(rows: 10);
        // Row5's middle is 550 below the top, so centring needs an offset of 550 - 150 = 400,
        // within the 700 that ten rows allow.
        View.Reveal(Find<Box>("Row5"));
        Game.Step();
        Assert.Equal(At("List").Y, At("Row5").Y, 0.1f);
    }

    [Fact]
    public void A_list_that_shrinks_to_fit_returns_to_its_top()
    {
        ShowList(rows: 20);
        View.VerticalPosition = 0;
        // The two rows left are 200 high and fit the view, so the old offset at the bottom is no
        // longer valid.
        foreach (var row in View.Content.Children.Skip(2))
            row.Owner.Destroy();

        Game.Wait(1.5f);
        Assert.Equal(0, Scrolled, 0.01f);
    }

    [Fact]
    public void Gliding_under_a_resting_mouse_makes_no_garbage()
    {
        ShowList(rows: 20);
        // The pointer rests on the list so that rows pass beneath it as they glide, which brings
        // hit testing into the measurement.
        Game.MoveTo(At("List"));
        View.Velocity = new Vector2(0, 2000);
        Assert.Equal(0, BytesAllocatedOver(60));
    }

    private void ShowList(int rows, string edges = "Elastic")
    {
        Show($$"""
            List:
              box: { size: 300 }
              components: { ScrollView: { content: "#Rows", edges: {{edges}} }, Mask: {} }
              children:
                Rows:
                  box: { anchor: fill-top }
                  components: { ColumnLayout: { align: Top, stretch: true }, SizeFitter: { height: true } }
            """);
        for (var i = 0; i < rows; i++)
        {
            // Declared inside the loop so that each listener captures its own row and reports that
            // name.
            var row = new SceneObject($"Row{i}", View.Content);
            row.Add<Image>();
            row.Add<Button>().OnClick.AddListener(() => _clicked.Add(row.Name));
        }

        Game.Step();
    }
}
