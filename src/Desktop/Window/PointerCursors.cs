/*
 * Creates the hand and text cursors once, and switches the system's pointer between them and the
 * default cursor as Show is told.
 */
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The system's cursors for the shapes that the game's controls ask for.</summary>
internal sealed unsafe class PointerCursors : IDisposable
{
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly SDL_Cursor* _text = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
    private PointerShape _shown = PointerShape.Arrow;

    public void Show(PointerShape shape)
    {
        // WindowInput.Pump calls this after each batch of events, so SDL is told only of changes.
        if (shape == _shown)
            return;

        _shown = shape;
        SDL_SetCursor(shape switch
        {
            PointerShape.Hand => _hand,
            PointerShape.Text => _text,
            _ => SDL_GetDefaultCursor(),
        });
    }

    public void Dispose()
    {
        SDL_DestroyCursor(_hand);
        SDL_DestroyCursor(_text);
    }
}
