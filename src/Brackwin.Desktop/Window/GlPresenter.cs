/*
 * Draws frames with Skia straight into the window's OpenGL framebuffer. RequestFormat has to run
 * before the window exists and TryCreate after it; TryCreate returns null when OpenGL or Skia
 * cannot start, leaving the caller to present another way. Present wraps the framebuffer in a
 * surface, which it keeps until the pixel size changes, and draws the whole frame each time.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brackwin.Desktop;

internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _gpu;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKCanvas? _canvas;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        _window = window;
        _context = context;
        _gpu = gpu;
    }

    /// <summary>Call before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        // Creating the context also makes it current on this thread, which the Skia calls below
        // depend on.
        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX answers every name with an address, and Skia would then call EGL functions that are not there.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
        {
            // Asks for swaps that wait for the display's refresh.
            SDL_GL_SetSwapInterval(1);
            return new GlPresenter(window, context, gpu);
        }
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Present(Renderer renderer)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        if (_target is null || _target.Width != width || _target.Height != height)
        {
            DropSurface();
            // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
            // BottomLeft origin.
            _target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _canvas = _surface?.Canvas;
        }
        if (_canvas is null)
            return;
        renderer.Draw(_canvas, width, height);
        // Skia's queued work must reach OpenGL before the buffers are swapped, or the frame would
        // lack it.
        _gpu.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        // Skia's objects are released while the OpenGL context still exists, and the context goes
        // last.
        DropSurface();
        _gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private void DropSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
