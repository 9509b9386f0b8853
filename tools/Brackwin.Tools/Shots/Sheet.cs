/*
 * Lays any kind of items out on a grid and writes it as one PNG, leaving the drawing of each cell
 * to the caller.
 */
using SkiaSharp;

namespace Brackwin.Tools.Shots;

internal static class Sheet
{
    private const int Gap = 8;

    public static void Save<T>(string path, IReadOnlyList<T> items, int columns, SKSizeI cell, Action<SKCanvas, T, SKRect> draw)
    {
        // Fewer items than columns narrow the sheet. There must be at least one item, as the row
        // count divides by this.
        columns = Math.Min(columns, items.Count);
        // Rounds up: 10 items in 4 columns give (10 + 3) / 4 = 3 rows.
        int rows = (items.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * (cell.Width + Gap) + Gap, rows * (cell.Height + Gap) + Gap));
        surface.Canvas.Clear(SKColor.Parse("#E8D3A8"));
        for (int i = 0; i < items.Count; i++)
            draw(surface.Canvas, items[i], SKRect.Create(Gap + i % columns * (cell.Width + Gap), Gap + i / columns * (cell.Height + Gap), cell.Width, cell.Height));
        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
