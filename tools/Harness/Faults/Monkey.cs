/*
 * Each call to Act draws one move from a weighted lottery and then lets some frames pass. The
 * moves either queue raw input or drive the game through TestGame and WayOut. All choices come
 * from the one Rng passed in, so adding, removing or reordering draws changes everything that
 * follows for a given seed. Screens are collected on the side, whenever a hotspot is picked.
 */
namespace Harness.Faults;

/// <summary>Does to the game, at random, everything that a restless player could.</summary>
public sealed class Monkey
{
    /// <summary>
    /// Random points may lie up to this far outside the canvas on each side.
    /// </summary>
    private const float Margin = 30;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    /// <summary>
    /// Includes markup, a format placeholder, control characters, quotes and an overlong word, each
    /// of which text handling could trip over.
    /// </summary>
    private static readonly string[] Typings = ["a", "Ж", " ", "<color=red>", "<size=900>", "{0}", "\n\t", "🌱", "\"\\", new('W', 40)];

    private readonly TestGame _game;
    private readonly Rng _rng;
    private readonly HashSet<string> _screens;
    private readonly Action[] _lottery;

    /// <param name="game">The game to maltreat.</param>
    /// <param name="rng">Decides everything that it does.</param>
    /// <param name="screens">Collects the names of the screens that it comes upon.</param>
    public Monkey(TestGame game, Rng rng, HashSet<string> screens)
    {
        _game = game;
        _rng = rng;
        _screens = screens;
        (Action Move, int Tickets)[] moves =
        [
            (PressButton, 200),
            (PressAnywhere, 36),
            (DoubleClick, 24),
            (PressTwoInOneFrame, 16),
            (HoldOrLetGo, 12),
            (Drag, 30),
            (TurnWheel, 12),
            (PressKey, 20),
            (Type, 6),
            (Wait, 28),
            (FightOn, 8),
            (LookAway, 4),
            (JumpClock, 3),
            (game.Restart, 1),
        ];
        // Each move stands in the array once per ticket, so a plain pick is weighted. The tickets
        // add up to 400: half of the moves press a button, and one in 400 restarts the game.
        _lottery = [.. moves.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Tickets))];
    }

    private static InputQueue Queue => InputQueue.Current;

    /// <summary>Makes one move, and lets anything from a single frame to half a second pass.</summary>
    public void Act()
    {
        _rng.Pick(_lottery)();
        _game.Step(_rng.Range(1, 6), _rng.Value < 0.3f ? TestGame.FrameSeconds : WayOut.LongFrame);
    }

    private void PressButton() => PickHotspot()?.Click();

    private void PressAnywhere()
    {
        var point = Anywhere();
        var button = _rng.Value < 0.8f ? PointerButton.Left : _rng.Pick([PointerButton.Right, PointerButton.Middle]);
        Queue.PressPointer(point, button);
        Queue.ReleasePointer(point, button);
    }

    private void DoubleClick()
    {
        // The second click goes to the same point, whatever the first has opened or closed there.
        // With zero frames between them, both land together.
        var hotspot = PickHotspot();
        hotspot?.Click();
        _game.Step(_rng.Range(0, 4));
        hotspot?.Click();
    }

    private void PressTwoInOneFrame()
    {
        // No frame passes between the two, so the second is chosen from a scene that has not yet
        // answered the first.
        PressButton();
        PressButton();
    }

    private void HoldOrLetGo()
    {
        // A press stays down until a later move lets go, so the moves in between happen with the
        // pointer held.
        if (Input.IsPointerDown)
            Queue.ReleasePointer(Input.PointerPosition);
        else
            Queue.PressPointer(PickHotspot()?.Point ?? Anywhere());
    }

    private void Drag()
    {
        _game.PressAt(Anywhere());
        _game.MoveTo(Anywhere(), _rng.Range(1, 6));
        _game.Release();
    }

    private void TurnWheel()
    {
        Queue.MovePointer(Anywhere());
        Queue.TurnWheel(new Vector2(0, _rng.Range(-12, 13)));
    }

    private void PressKey() =>
        _game.PressKey(_rng.Pick(_rng.Value < 0.5f ? Keys : [Key.Enter, Key.Space, Key.Escape, Key.Backspace, Key.Left, Key.Right]));

    private void Type() => Queue.TypeText(_rng.Pick(Typings));

    private void Wait() => _game.Step(_rng.Range(1, 40), WayOut.LongFrame);

    // Left to chance, nearly every battle would end in a retreat.
    private void FightOn() => new WayOut(_game, _rng).FightUntil(() => false, moves: _rng.Range(10, 300));

    private void LookAway()
    {
        // Drawn once, so that a game which was hidden is also shown again. Frames pass in between,
        // so that the game runs while it is out of focus.
        var minimises = _rng.Value < 0.5f;
        Queue.SetFocus(false);
        if (minimises)
            _game.SetShown(false);

        _game.Step(_rng.Range(1, 20), WayOut.LongFrame);
        if (minimises)
            _game.SetShown(true);

        Queue.SetFocus(true);
    }

    private void JumpClock()
    {
        // Negative hours set the clock back, the last of them by more than a day.
        var hours = _rng.Pick([0.05, 0.5, 3, 13, 25, 24 * 9, -0.5, -30]);
        _game.Clock.AdjustTime(_game.Clock.GetUtcNow().AddHours(hours));
    }

    private Hotspot? PickHotspot()
    {
        // Null when nothing can be pressed; callers then do nothing or fall back on a random
        // point.
        var hotspot = Hotspot.PickFrom(Hotspot.FindAll(), _rng);
        if (hotspot is { } found)
            _screens.Add(found.Screen);

        return hotspot;
    }

    private Vector2 Anywhere() =>
        new(_rng.Range(-Margin, Playfield.CanvasWidth + Margin), _rng.Range(-Margin, Playfield.CanvasHeight + Margin));
}
