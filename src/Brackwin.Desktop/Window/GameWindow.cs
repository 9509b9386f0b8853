/*
 * Owns the SDL window, its hand cursor and the presenter that fills it. The constructor tries
 * OpenGL when allowed and otherwise falls back on a fresh window with a software presenter, then
 * shows the result. Afterwards the main loop sets the cursor and text input, converts mouse
 * positions with ToScreen and calls Present.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brackwin.Desktop;

/// <summary>The portrait window, at first as tall as fits the desktop.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconSide = 128;

    private readonly SDL_Window* _window;
    private readonly IPresenter _presenter;
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);

    /// <summary>
    /// The height is rounded down to the multiple: a usable height of 1080 gives 993.6, cut to 993,
    /// then 62 * 16 = 992.
    /// </summary>
    public GameWindow(SdlVideo video, bool allowGl)
    {
        // The margin leaves room for a title bar; a multiple of 16 makes the screen fill the window exactly.
        int height = Math.Max(480, (int)(video.DesktopSize.Y * 0.92f) / 16 * 16);
        if (allowGl)
        {
            // SDL chooses the window's pixel format when it creates the window, so the request has
            // to come first.
            GlPresenter.RequestFormat();
            _window = Create(height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        }
        GlPresenter? gl = _window is null ? null : GlPresenter.TryCreate(_window);
        if (gl is null)
        {
            // The window made for OpenGL is not reused; the software presenter gets one created
            // without that flag.
            if (_window is not null)
                SDL_DestroyWindow(_window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            _window = Create(height, 0);
        }
        if (_window is null)
            throw new NoDisplayException();

        _presenter = gl ?? (IPresenter)new SoftwarePresenter(_window);
        SDL_SetWindowMinimumSize(_window, Screen.Width / 4, Screen.Height / 4);
        SetIcon();
        SDL_ShowWindow(_window);
    }

    public bool UsesGl => _presenter is GlPresenter;

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>
    /// The main loop assigns this again and again, so SDL is called only when the value changes.
    /// </summary>
    public bool ShowsHand
    {
        get;
        set
        {
            if (field != value)
                SDL_SetCursor(value ? _hand : SDL_GetDefaultCursor());
            field = value;
        }
    }

    /// <summary>
    /// SDL sends text input events only between the start and stop calls.
    /// </summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            field = value;
        }
    }

    /// <summary>The point of the logical screen under a point of the window.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        return Screen.FromWindow(new Vector2(x, y), new Vector2(width, height));
    }

    public void Present(Renderer renderer) => _presenter.Present(renderer);

    public void Dispose()
    {
        // The presenter goes first, because its resources are tied to the window.
        _presenter.Dispose();
        SDL_DestroyCursor(_hand);
        SDL_DestroyWindow(_window);
    }

    /// <summary>
    /// The window starts hidden so that it appears only once its presenter and icon are set.
    /// </summary>
    private static SDL_Window* Create(int height, SDL_WindowFlags flags) => SDL_CreateWindow(
        "Brackwin"u8,
        height * Screen.Width / Screen.Height,
        height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    private void SetIcon()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Renderer.DrawPicture(canvas, "shell/app-icon", SKRect.Create(IconSide, IconSide));
        // The surface borrows the bitmap's pixels without copying them, so it must be destroyed
        // before the bitmap is; the using declarations hold the bitmap until the method ends.
        SDL_Surface* icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }
}
