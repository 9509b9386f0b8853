/*
 * Draws a board-like picture 300 times with plain Skia calls and reports two lines for the parent
 * process: "first" after the first frame, whose arrival time matters, and "frame" with the median
 * cost in milliseconds. Pictures are rasterised before the loop, so the timed part only copies
 * finished images and draws shapes and text. The same Pacer and surface size as in FrameMeter keep
 * the two comparable.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Brackwin.Tools.Bench;

/// <summary>The least that any program must do to show a board: a backdrop, 63 cells, 63 cached pictures and 24 labels, with no game.</summary>
internal static class Floor
{
    private const int Cell = 70;
    private const int Frames = 300;

    public static void Run()
    {
        _ = new Stage(Content.Locate(), new ManualClock(GameDriver.DefaultStart), new RecordedLog(), 0);
        using SKSurface surface = FrameMeter.CreateSurface();
        using SKImage backdrop = Rasterise("board/harbour", FrameMeter.Width, FrameMeter.Height);
        SKImage[] pictures = [.. Enumerable.Range(1, 6).Select(level => Rasterise($"items/lights-{level}", Cell, Cell))];
        using SKFont font = Fonts.Create(FontWeight.Bold, 22);
        using var paint = new SKPaint { IsAntialias = true };

        var pacer = new Pacer();
        List<double> times = [];
        for (int frame = 0; frame < Frames; frame++)
        {
            pacer.AwaitFrame();
            // Taken after the pacer's wait, so that sleeping does not count as drawing.
            long start = Stopwatch.GetTimestamp();
            SKCanvas canvas = surface.Canvas;
            canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
            for (int i = 0; i < 63; i++)
            {
                // Seven columns by nine rows: i = 62 falls in column 6, row 8, at x 445 and y 810.
                var cell = SKRect.Create(25 + i % 7 * Cell, 250 + i / 7 * Cell, Cell, Cell);
                paint.Color = i % 2 == 0 ? SKColors.Wheat : SKColors.Tan;
                canvas.DrawRoundRect(cell, 8, 8, paint);
                canvas.DrawImage(pictures[i % pictures.Length], cell.Left, cell.Top, SKSamplingOptions.Default);
            }
            paint.Color = SKColors.White;
            for (int i = 0; i < 24; i++)
                canvas.DrawText($"Level {frame + i}", 20 + i % 4 * 130, 30 + i / 4 * 36, SKTextAlign.Left, font, paint);
            // Stored before Report writes to the console, so that output is in no frame's time.
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (frame == 0)
                Probes.Report("first");
        }
        Probes.Report("frame", times.Percentile(50));
    }

    private static SKImage Rasterise(Picture picture, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888));
        Renderer.DrawPicture(surface.Canvas, picture, SKRect.Create(width, height));
        // The snapshot outlives the surface, which is disposed on return, and belongs to the
        // caller.
        return surface.Snapshot();
    }
}
