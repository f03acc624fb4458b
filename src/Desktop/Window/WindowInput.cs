/*
 * Pump runs the exchange between SDL and the game. It first drains SDL's event queue, and Forward
 * turns the events into calls on the current InputQueue, with buttons and keys translated and
 * pointer positions converted by ToCanvas. Then it reads from Input which pointer shape is wanted
 * and whether the game wants text, and passes both on to SDL. A close request is only recorded,
 * and stays set once it has come.
 */
using Game.Services;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Carries the window's events to the game's input queue, and the game's wishes for cursor and typing back.</summary>
internal sealed unsafe class WindowInput(GameWindow window) : IDisposable
{
    private readonly PointerCursors _cursors = new();

    public bool IsCloseRequested { get; private set; }

    public void Pump()
    {
        var input = InputQueue.Current;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Forward(next, input);

        _cursors.Show(Input.Shape);
        // SDL sends text events only while text input is active, so it is switched to follow the
        // game, and left alone when both already agree.
        if (Input.WantsText == SDL_TextInputActive(window.Handle))
            return;

        if (Input.WantsText)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    public void Dispose() => _cursors.Dispose();

    private static PointerButton? ButtonOf(SDL_MouseButtonEvent click) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    private void Forward(SDL_Event next, InputQueue input)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                input.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Being restored or maximised both count as shown; without the service the event
                // is dropped.
                Runtime.Current.FindService<StandInSocialAnalytics>()?.SetShown(next.Type != SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToCanvas(next.motion.x, next.motion.y));
                break;
            // A button that ButtonOf maps to null, such as a side button, fails this guard and is
            // ignored.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(next.button) is { } button:
                input.PressPointer(ToCanvas(next.button.x, next.button.y), button);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(next.button) is { } button:
                input.ReleasePointer(ToCanvas(next.button.x, next.button.y), button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.Find(next.key.key) is { } key:
                input.PressKey(key);
                break;
            case SDL_EVENT_KEY_UP when KeyMap.Find(next.key.key) is { } key:
                input.ReleaseKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                input.TypeText(text);
                break;
        }
    }

    private Vector2 ToCanvas(float x, float y)
    {
        var size = window.PixelSize;
        // Mouse events come in window units but PixelSize is in pixels: at a density of 2, the
        // point (100, 50) is pixel (200, 100).
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle);
        return Playfield.WorldToScreen(Letterbox.Fit(size.Width, size.Height).ToWorld(pixel));
    }
}
