using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The native window: portrait, resizable, drawn through OpenGL where there is one and by the CPU otherwise.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Thornwall";
    private const float Aspect = Playfield.CanvasWidth / Playfield.CanvasHeight;
    private const float ShareOfDisplay = 0.9f;
    // Two thirds of the canvas: the smallest lettering, the 12-pixel tags and the 14-pixel labels, still draws 8 to 9 pixels
    // high, and body text 11.
    private const int SmallestHeight = 640;
    public const int IconSize = 128;

    private readonly IScreen _screen;
    private readonly WindowInput _input;
    private readonly SessionEnd _sessionEnd = new();

    /// <param name="waitForDisplay">False lets a benchmark present frames as fast as it can draw them.</param>
    /// <exception cref="StartupException">There is no display to open a window on.</exception>
    public GameWindow(bool waitForDisplay = true)
    {
        StartVideo();
        GlScreen.ChooseFormat();
        Handle = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlScreen.TryCreate(Handle, waitForDisplay) is { } accelerated)
        {
            _screen = accelerated;
        }
        else
        {
            SDL_DestroyWindow(Handle);
            CpuScreen.ChooseFormat();
            Handle = CreateWindow(0);
            if (Handle is null)
                throw new StartupException($"Thornwall cannot open its window: {SDL_GetError()}");

            _screen = new CpuScreen(Handle);
        }

        _input = new WindowInput(this);
        SDL_SetWindowMinimumSize(Handle, (int)(SmallestHeight * Aspect), SmallestHeight);
    }

    public bool UsesOpenGl => _screen is GlScreen;

    /// <summary>The player closed the window (or pressed Alt+F4), or the system is logging off or shutting down.</summary>
    public bool IsCloseRequested => _input.IsCloseRequested || _sessionEnd.IsEnding;

    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>A window starts hidden, so that it can be made while the game is still loading.</summary>
    public void Show() => SDL_ShowWindow(Handle);

    /// <param name="rgba">A square of <see cref="IconSize"/> pixels, as <see cref="SpriteRaster.ToRgba"/> draws it.</param>
    public void SetIcon(byte[] rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, IconSize * IconSize * 4);
        fixed (byte* pixels = rgba)
        {
            var picture = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSize * 4);
            SDL_SetWindowIcon(Handle, picture);
            SDL_DestroySurface(picture);
        }
    }

    /// <summary>Asks for another size, in the system's window units, and waits until the window has it.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(Handle, width, height);
        SDL_SyncWindow(Handle);
    }

    /// <summary>Hands what the player did since the last call to the running game.</summary>
    public void PumpInput() => _input.Pump();

    /// <summary>The surface to draw the next frame on, <see cref="PixelSize"/> large; <see cref="Present"/> shows it.</summary>
    public SKSurface BeginFrame() => _screen.Begin(PixelSize);

    public void Present() => _screen.Present();

    /// <summary>Has the graphics driver build what the first frames will need, while the window is still hidden.</summary>
    public void WarmUp() => FrameRenderer.WarmUp(_screen.Begin(PixelSize));

    /// <summary>Draws and shows the running game's present state, unless the window is minimised.</summary>
    public void DrawGame()
    {
        if (IsMinimised)
            return;

        var size = PixelSize;
        FrameRenderer.Current.Draw(_screen.Begin(size).Canvas, size.Width, size.Height);
        Present();
    }

    public void Dispose()
    {
        _input.Dispose();
        _screen.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();

        // The game is disposed of before its window, so it has saved by now, and the session may end.
        _sessionEnd.Dispose();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, null, "thornwall");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without its runtime folder Wayland cannot be reached, and its library says so on the terminal as an error.
        if (OperatingSystem.IsLinux() && !Directory.Exists(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") ?? "")
            && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL falls back to drivers that draw to nowhere, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Thornwall needs a display to open its window on, and found none.");
    }

    private static SDL_Window* CreateWindow(SDL_WindowFlags drawing)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            room = new SDL_Rect { w = 1280, h = 720 };

        var height = MathF.Min(room.h, room.w / Aspect) * ShareOfDisplay;
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, (int)MathF.Round(height * Aspect), (int)MathF.Round(height), flags | drawing);
    }
}
