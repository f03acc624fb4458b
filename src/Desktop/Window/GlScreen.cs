using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class GlScreen : IScreen
{
    private const int StencilBits = 8;
    private const long TextureBudget = 512 << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _gpu;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        _window = window;
        _context = context;
        _gpu = gpu;
        _gpu.SetResourceCacheLimit(TextureBudget);
    }

    /// <summary>Must be called before the window is made.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where there is no usable OpenGL driver.</summary>
    public static GlScreen? TryCreate(SDL_Window* window, bool waitForDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        return new GlScreen(window, context, gpu);
    }

    public SKSurface Begin(SKSizeI size)
    {
        if (_surface is not null && _target?.Size == size)
            return _surface;

        DropSurface();
        var buffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
        _target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, buffer);
        return _surface = SKSurface.Create(_gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Present()
    {
        _gpu.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        DropSurface();

        // Textures that outlive the window must not call into a context that is gone.
        _gpu.AbandonContext(releaseResources: true);
        _gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    // Under X11 the loader answers for any name at all, and Skia crashes calling the EGL functions it is given.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void DropSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
