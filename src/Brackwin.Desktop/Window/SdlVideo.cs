using SDL;
using static SDL.SDL3;

namespace Brackwin.Desktop;

internal sealed class NoDisplayException() : Exception("Brackwin needs a display to open its window on, and there is none.");

/// <summary>SDL, started on a real display.</summary>
internal sealed unsafe class SdlVideo : IDisposable
{
    private SdlVideo()
    {
    }

    /// <summary>The part of the main display that windows may use.</summary>
    public Vector2 DesktopSize
    {
        get
        {
            SDL_Rect bounds;
            return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds) ? new Vector2(bounds.w, bounds.h) : new Vector2(1920, 1080);
        }
    }

    public static SdlVideo Start()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);

        // Left to itself, SDL falls back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? new SdlVideo() : throw new NoDisplayException();
    }

    public static void ShowError(string message) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Brackwin", message, null);

    public static bool OpenAddress(string address) => SDL_OpenURL(address);

    public void Dispose() => SDL_Quit();
}
