/*
 * Checks how the blocking and accepted lists of BlockingSystem gate pointer input, and how
 * VexInputModule turns keys into moves and clicks on the selected object. The constructor shows a
 * canvas with Item inside Panel, and the slider Other apart from them. Tests list some of these
 * boxes, send input through Game or InputQueue, and read what reached Item from PointerDiary.
 */
namespace Tests.Framework;

public sealed class InputBlockingTests : CanvasFixture
{
    private const string Click = "Item down, Item up, Item click1";

    public InputBlockingTests() => Show("""
        Input: { components: { VexInputModule: {} } }
        Panel:
          box: {}
          children: { Item: { box: {}, components: { Image: {}, PointerDiary: {} } } }
        Other: { box: { position: [0, 200] }, components: { Slider: { interactable: true } } }
        """);

    private static BlockingSystem Blocking => Injector.Instance.Require<BlockingSystem>();

    /// <summary>
    /// The press is on Item. Blocking Other stops it too, though Item lies outside Other. Accepting
    /// Panel lets its child Item through, even during that block, while accepting only Other shuts
    /// Item out. In the last row the block on Panel, the parent, outweighs the acceptance of Item
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(null, null, true)]
    [InlineData("Other", null, false)]
    [InlineData(null, "Panel", true)]
    [InlineData(null, "Other", false)]
    [InlineData("Other", "Panel", true)]
    [InlineData("Panel", "Item", false)]
    public void The_two_lists_decide_whether_a_press_gets_through(string? blocking, string? accepted, bool passes)
    {
        if (blocking is not null)
            Blocking.AddBlockingObject(Find<Box>(blocking));
        if (accepted is not null)
            Blocking.AddAcceptedObject(Find<Box>(accepted));

        Game.ClickAt(At("Item"));
        Assert.Equal(passes ? Click : "", PointerDiary.Take());
        Assert.Equal(0, BytesAllocatedOver(10));
    }

    [Fact]
    public void A_resting_mouse_comes_back_to_life_with_the_last_removal()
    {
        Game.MoveTo(At("Item"));
        Blocking.AddBlockingObject(Screen.Transform);
        // Added twice, so one removal is not enough: the first click is still swallowed and only
        // the one after the second removal arrives.
        Blocking.AddBlockingObject(Screen.Transform);
        Blocking.RemoveBlockingObject(Screen.Transform);
        InputQueue.Current.TurnWheel(Vector2.UnitY);
        Game.ClickAt(At("Item"));
        Assert.Equal("", PointerDiary.Take());

        Blocking.RemoveBlockingObject(Screen.Transform);
        Game.ClickAt(At("Item"));
        Assert.Equal(Click, PointerDiary.Take());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_release_during_a_block_ends_the_press_and_the_drag_without_a_click_or_a_drop(bool touch)
    {
        // The 20 units between the two points are enough to turn the press into a drag.
        var (input, from, to) = (InputQueue.Current, At("Item"), At("Item") + new Vector2(20, 0));
        if (touch)
        {
            input.Touch(0, TouchPhase.Began, from);
            input.Touch(0, TouchPhase.Moved, to);
        }
        else
        {
            input.PressPointer(from);
            input.MovePointer(to);
        }

        // Delivers the press and the drag before the block begins, so that only the release falls
        // under it.
        Game.Step();
        Blocking.AddBlockingObject(Screen.Transform);
        if (touch)
            input.Touch(0, TouchPhase.Ended, to);
        else
            input.ReleasePointer(to);

        Game.Step();
        // Item still gets its up and end, so nothing stays pressed or dragged, but no click.
        Assert.Equal("Item down, Item begin, Item drag, Item up, Item end", PointerDiary.Take());
    }

    [Fact]
    public void A_blocker_that_is_destroyed_releases_its_block()
    {
        var blocker = new SceneObject("Blocker").Add<BlockUI>();
        blocker.AddBlock(Screen.Transform);
        Game.ClickAt(At("Item"));
        // The block is never removed by hand; destroying its owner has to do it, and the step lets
        // that happen before the next click.
        blocker.Owner.Destroy();
        Game.Step();
        Game.ClickAt(At("Item"));
        Assert.Equal(Click, PointerDiary.Take());
    }

    [Fact]
    public void A_held_direction_key_moves_once_and_repeats_after_the_delay()
    {
        var slider = Find<Slider>("Other");
        Selection.Current = slider.Owner;
        Game.Wait(1);

        InputQueue.Current.PressKey(Key.Right);
        Game.Wait(0.45f);
        // The press moves the slider by 0.1 at once and nothing more happens by 0.45 seconds. By
        // 0.7 seconds two repeats have brought it to 0.3.
        Assert.Equal(0.1f, slider.Value, 0.001f);
        Game.Wait(0.25f);
        Assert.Equal(0.3f, slider.Value, 0.001f);
    }

    [Fact]
    public void Enter_presses_the_selected_button_until_another_module_takes_over_and_clears_the_selection()
    {
        var button = Find<Box>("Item").Owner.Add<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // A second module, ready to take over when the first is disabled below.
        new SceneObject("Spare").Add<VexInputModule>();
        Selection.Current = button.Owner;
        Game.PressKey(Key.Enter);

        Find<VexInputModule>("Input").Enabled = false;
        Game.PressKey(Key.Enter);
        Blocking.AddBlockingObject(Screen.Transform);
        Game.ClickAt(At("Item"));
        // Only the first Enter counts. The second finds no selection after the change of module,
        // and the click is stopped by the block, which the spare module obeys too.
        Assert.Equal(1, clicks);
    }
}
