namespace Harness;

/// <summary>
/// Plays the game through its input queue and real hit-testing. A target is an object's name, a path of names or a
/// label's text; positions are canvas pixels from the bottom left.
/// </summary>
public static class PlayerInput
{
    private const int DragFrames = 12;
    private const int SettleFrames = 20;

    private static InputQueue Queue => InputQueue.Current;

    public static void Click(this TestGame game, string target) => game.ClickAt(game.Hover(target));

    public static void Click(this TestGame game, Component target) => game.Click(target.Owner);

    public static void Click(this TestGame game, SceneObject target) =>
        game.ClickAt(Reach.MoveOnto(game, target.Path, () => [target], toPress: true));

    public static void DoubleClick(this TestGame game, string target)
    {
        var point = game.Hover(target);
        game.ClickAt(point);
        game.ClickAt(point);
    }

    /// <summary>Clicks whatever is there, without waiting and without complaint.</summary>
    public static void ClickAt(this TestGame game, Vector2 position)
    {
        Queue.PressPointer(position);
        Queue.ReleasePointer(position);
        game.Step(2);
    }

    /// <summary>Moves the mouse onto something pressable and says where that is.</summary>
    public static Vector2 Hover(this TestGame game, string target) =>
        Reach.MoveOnto(game, target, () => Sight.Matches(target), toPress: true);

    /// <summary>Clicks something the player sees, whether or not it is switched on.</summary>
    public static void ClickAnyway(this TestGame game, string target) =>
        game.ClickAt(Reach.MoveOnto(game, target, () => Sight.Matches(target), toPress: false));

    public static void Press(this TestGame game, string target) => game.PressAt(game.Hover(target));

    public static void PressAt(this TestGame game, Vector2 position)
    {
        Queue.PressPointer(position);
        game.Step();
    }

    /// <summary>Glides the mouse to a position over a number of frames.</summary>
    public static void MoveTo(this TestGame game, Vector2 position, int frames = 1)
    {
        var from = Input.PointerPosition;
        for (var frame = 1; frame <= frames; frame++)
        {
            Queue.MovePointer(Vector2.Lerp(from, position, (float)frame / frames));
            game.Step();
        }
    }

    public static void Release(this TestGame game)
    {
        Queue.ReleasePointer(Input.PointerPosition);
        game.Step();
    }

    public static void Drag(this TestGame game, string target, Vector2 by, bool fling = false)
    {
        var from = PointOn(game, target);
        game.Drag(from, from + by, fling);
    }

    /// <summary>Unless it is a fling, the pointer comes to rest before it lets go.</summary>
    public static void Drag(this TestGame game, Vector2 from, Vector2 to, bool fling = false)
    {
        game.PressAt(from);
        game.MoveTo(to, DragFrames);
        if (!fling)
            game.Step(SettleFrames);

        game.Release();
    }

    /// <summary>Negative notches scroll down or to the right.</summary>
    public static void Wheel(this TestGame game, string target, float notches)
    {
        Queue.MovePointer(PointOn(game, target));
        Queue.TurnWheel(new Vector2(0, notches));
        game.Step(SettleFrames);
    }

    public static void Type(this TestGame game, string text)
    {
        if (!Input.WantsText)
            throw new TargetException("No text field is being edited.");

        Queue.TypeText(text);
        game.Step();
    }

    public static void PressKey(this TestGame game, Key key)
    {
        Queue.PressKey(key);
        Queue.ReleaseKey(key);
        game.Step();
    }

    private static Vector2 PointOn(TestGame game, string target) =>
        Reach.MoveOnto(game, target, () => Sight.Matches(target), toPress: false);
}
