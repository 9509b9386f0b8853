/*
 * Sets the running game's figures against limits built from the floor probe, which therefore runs
 * first. Start-up time and whole-run memory come from child processes through Probes, while the
 * scenarios play inside this process. The table marks each figure over its limit, and a single one
 * makes the command return 1.
 */
using System.CommandLine;

namespace Brackwin.Tools.Bench;

/// <summary>Holds the game's speed and size against a bare drawing loop, measured on the same machine in the same run.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measures frames, start-up and memory against the floor: a bare loop that draws a board.") { Probes.Create() };
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        Probes.Result floor = Probes.Run(Probe.Floor);
        // The time to the first frame comes from Seconds, when its line reached this process,
        // because the probe prints it with the value 0. With a floor frame of 4 ms, the board's
        // median may take 8 ms and its 99th percentile 32 ms.
        double frame = floor.Values["frame"], first = floor.Seconds["first"], memory = floor.Values["memory"];
        Console.WriteLine($"The floor: {frame:0.00} ms a frame, {first:0.00} s to its first, {memory:0} MB.");

        using var saved = new GameDriver();
        // Quit comes before the start probe, so the child opens the late game's folder after this
        // driver has left it.
        Scenarios.StartLateGame(saved).Quit();
        Probes.Result start = Probes.Run(Probe.Start, saved.DataFolder);
        Scenarios.BoardFigures board = Scenarios.PlayBoard();
        (double early, double late) = Scenarios.HeapAfterTrips();
        Probes.Result played = Probes.Run(Probe.Autoplay);

        (string Name, double Value, double Limit, string Unit)[] figures =
        [
            ("A late-game board in motion, median", board.Median, 2 * frame, "ms"),
            ("The same with first showings of popups, 99th percentile", board.Worst, 8 * frame, "ms"),
            ("The home scene while panning", Scenarios.PanHome(), 3 * frame, "ms"),
            ("A popup over the board", board.Popup, 3 * frame, "ms"),
            ("A merge, its saves and the commit", board.Merge, frame, "ms"),
            ("Allocated in a steady idle frame", board.IdleBytes, 0, "bytes"),
            ("From process start to the loading screen", start.Seconds["loading"], 3 * first, "s"),
            ("From process start to a usable home", start.Seconds["home"], 8 * first, "s"),
            ("Memory after a whole autoplay with drawing", played.Values["memory"], 3 * memory, "MB"),
            ("Managed heap after 100 trips to the board", late, 1.05 * early, "MB"),
        ];
        foreach ((string name, double value, double limit, string unit) in figures)
            Console.WriteLine($"{name,-58} {value,8:0.00} of {limit,8:0.00} {unit,-5} {(value <= limit ? "" : "OVER")}".TrimEnd());
        // A value equal to its limit passes, so the idle figure meets its limit of 0 only at
        // exactly 0 bytes.
        int over = figures.Count(figure => figure.Value > figure.Limit);
        Console.WriteLine(over == 0 ? $"All {figures.Length} figures are within their limits." : $"{over} of {figures.Length} figures are over their limits.");
        return over == 0 ? 0 : 1;
    }
}
