namespace Brackwin.Engine;

/// <summary>The logical screen, y-up, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Rect = new(Vector2.Zero, Size);

    /// <summary>Where the screen lies in a window of this many pixels: centred, at whole pixels, as large as fits.</summary>
    public static Rect Letterbox(Vector2 window)
    {
        Vector2 size = Vector2.Round(Size * MathF.Min(window.X / Width, window.Y / Height));
        Vector2 min = Vector2.Truncate((window - size) / 2);
        return new Rect(min, min + size);
    }

    /// <summary>The screen point under a window point, which counts from the top left.</summary>
    public static Vector2 FromWindow(Vector2 point, Vector2 window)
    {
        Rect box = Letterbox(window);
        Vector2 fraction = (point - box.Min) / box.Size;
        return new Vector2(fraction.X, 1 - fraction.Y) * Size;
    }
}
