using System.CommandLine;
using System.Diagnostics;
using Brackwin.Tools.Autoplay;
using SkiaSharp;

namespace Brackwin.Tools.Bench;

internal enum Probe
{
    Floor,
    Start,
    Autoplay,
}

/// <summary>What needs a process of its own to be measured. A probe prints "name value" lines, and its parent notes when each came.</summary>
internal static class Probes
{
    public sealed record Result(Dictionary<string, double> Values, Dictionary<string, double> Seconds);

    public static Command Create()
    {
        var probe = new Argument<Probe>("probe");
        var folder = new Argument<string>("folder") { DefaultValueFactory = _ => "" };
        var command = new Command("probe") { probe, folder };
        command.Hidden = true;
        command.SetAction(args =>
        {
            switch (args.GetValue(probe))
            {
                case Probe.Floor:
                    Floor.Run();
                    break;
                case Probe.Start:
                    Start(args.GetRequiredValue(folder));
                    break;
                case Probe.Autoplay:
                    PlayWithDrawing();
                    break;
            }
            Report("memory", Environment.WorkingSet / 1e6);
        });
        return command;
    }

    public static Result Run(Probe probe, string folder = "")
    {
        var result = new Result([], []);
        var watch = Stopwatch.StartNew();
        using Process child = ThisProgram.Start("bench", "probe", probe.ToString(), folder);
        while (child.StandardOutput.ReadLine()?.Split(' ') is [var name, var value])
            (result.Seconds[name], result.Values[name]) = (watch.Elapsed.TotalSeconds, double.Parse(value));
        child.WaitForExit();
        return child.ExitCode == 0 ? result : throw new InvalidOperationException($"The {probe} probe failed.");
    }

    public static void Report(string name, double value = 0) => Console.WriteLine($"{name} {value}");

    private static void Start(string folder)
    {
        using var game = new GameDriver(dataFolder: folder).Launch();
        using var meter = new FrameMeter(game);
        game.WaitFor<LoadingView>();
        Report("loading");
        game.WaitUntilGone<LoadingView>();
        Report("home");
    }

    /// <summary>
    /// A whole autoplay to level 40, as fast as it goes, drawn as a window showing fifteen frames a second would draw it:
    /// what is held depends on what was shown, not how often, and every frame would take the best part of an hour.
    /// </summary>
    private static void PlayWithDrawing()
    {
        const int StepsPerFrame = 4;
        using var game = new GameDriver();
        using SKSurface surface = FrameMeter.CreateSurface();
        long steps = 0;
        game.Stepped += () =>
        {
            if (++steps % StepsPerFrame == 0 && game.Run.Stage.NeedsDrawing)
                game.Renderer.DrawChanges(surface.Canvas, FrameMeter.Width, FrameMeter.Height);
        };
        string? fault = new Autoplayer(game, targetLevel: 40, shotsFolder: null) { RealTimeLimit = 8 * Autoplayer.MostRealTime }.Play();
        if (fault is not null)
            throw new InvalidOperationException(fault);
    }
}
