using System.Diagnostics;
using SkiaSharp;

namespace Brackwin.Tools.Bench;

/// <summary>Draws a driven game as the window would, in software at half size, and notes what each frame cost.</summary>
internal sealed class FrameMeter : IDisposable
{
    public const int Width = Screen.Width / 2;
    public const int Height = Screen.Height / 2;

    private readonly GameDriver _game;
    private readonly SKSurface _surface = CreateSurface();
    private readonly SKCanvas _canvas;
    private readonly List<Frame> _frames = [];
    private long _start;
    private long _allocated;
    private long _due;

    public FrameMeter(GameDriver game)
    {
        (_game, _canvas) = (game, _surface.Canvas);
        game.Stepping += Begin;
        game.Stepped += End;
    }

    /// <param name="Step">Milliseconds, the commit of the save included.</param>
    /// <param name="Total">Milliseconds of step and drawing.</param>
    public readonly record struct Frame(double Step, double Total, bool WasDrawn, long Bytes);

    public bool KeepsRealTime { get; init; }

    public static SKSurface CreateSurface() => SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888));

    public List<Frame> Measure(Action play)
    {
        _frames.Clear();
        play();
        return [.. _frames];
    }

    public void Dispose()
    {
        _game.Stepping -= Begin;
        _game.Stepped -= End;
        _surface.Dispose();
    }

    private void Begin()
    {
        if (KeepsRealTime)
        {
            // Like the window, it makes up for at most five late frames.
            long step = Stopwatch.Frequency / Time.StepsPerSecond, now = Stopwatch.GetTimestamp();
            _due = Math.Max(_due + step, now - 4 * step);
            if (_due > now)
                Thread.Sleep(Stopwatch.GetElapsedTime(now, _due));
        }
        (_allocated, _start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
    }

    private void End()
    {
        double step = Stopwatch.GetElapsedTime(_start).TotalMilliseconds;
        bool draws = _game.Run.Stage.NeedsDrawing;
        if (draws)
            _game.Renderer.DrawChanges(_canvas, Width, Height);
        _frames.Add(new Frame(step, Stopwatch.GetElapsedTime(_start).TotalMilliseconds, draws, GC.GetAllocatedBytesForCurrentThread() - _allocated));
    }
}

internal static class Percentiles
{
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
