using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brackwin.Desktop;

/// <summary>Draws a frame and puts it in the window.</summary>
internal interface IPresenter : IDisposable
{
    void Present(Renderer renderer);
}

/// <summary>Draws in memory, in the pixel format that is fastest there, and copies the result into the window's own surface.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* _frame;
    private SKSurface? _surface;
    private SKCanvas? _canvas;

    public void Present(Renderer renderer)
    {
        SDL_Surface* target = SDL_GetWindowSurface(window);
        if (target is null)
            return;
        if (_frame is null || _frame->w != target->w || _frame->h != target->h)
        {
            Dispose();
            _frame = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            _surface = SKSurface.Create(new SKImageInfo(_frame->w, _frame->h, SKColorType.Bgra8888), _frame->pixels, _frame->pitch);
            _canvas = _surface.Canvas;
        }
        renderer.DrawChanges(_canvas!, _frame->w, _frame->h);
        SDL_BlitSurface(_frame, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_frame);
    }
}
