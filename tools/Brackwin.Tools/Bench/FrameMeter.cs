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
    private readonly Pacer _pacer = new();
    private long _start;
    private long _allocated;

    public FrameMeter(GameDriver game)
    {
        (_game, _canvas) = (game, _surface.Canvas);
        game.Stepping += Begin;
        game.Stepped += End;
    }

    /// <param name="Step">Milliseconds, the commit of the save included.</param>
    /// <param name="Total">Milliseconds of step and drawing.</param>
    public readonly record struct Frame(double Step, double Total, bool WasDrawn, long Bytes);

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
        _pacer.AwaitFrame();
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

/// <summary>Sixty frames a second, as in the window: a frame after a sleep finds the processor's caches cold, and costs more.</summary>
internal sealed class Pacer
{
    private static readonly long StepTicks = Stopwatch.Frequency / Time.StepsPerSecond;

    private long _due;

    public void AwaitFrame()
    {
        long now = Stopwatch.GetTimestamp();
        _due = Math.Max(_due + StepTicks, now - 4 * StepTicks);
        if (_due > now)
            Thread.Sleep(Stopwatch.GetElapsedTime(now, _due));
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
