using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Draws in memory and copies each frame to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuScreen(SDL_Window* window) : IScreen
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    /// <summary>Must be called before the window is made.</summary>
    public static void ChooseFormat()
    {
        // Left to itself SDL would try OpenGL once more, closing and reopening the window to do so.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public SKSurface Begin(SKSizeI size)
    {
        if (_surface is not null && _pixels->w == size.Width && _pixels->h == size.Height)
            return _surface;

        Dispose();
        _pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return _surface = SKSurface.Create(format, _pixels->pixels, _pixels->pitch);
    }

    public void Present()
    {
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}
