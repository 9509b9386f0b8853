/*
 * Defines the autoplay command and turns one run into a printed report and an exit code. The
 * parsed options go to Run, which starts a seeded game, lets an Autoplayer play it, then prints
 * the logbook and a one-line verdict. Success rests on the string that Play returns: null gives
 * exit code 0, any text is the fault and gives 1.
 */
using System.CommandLine;

namespace Brackwin.Tools.Autoplay;

/// <summary>Plays the game from an empty data folder with the pointer alone, and says how far it got.</summary>
internal static class AutoplayCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var level = new Option<int>("--level") { DefaultValueFactory = _ => 40, Description = "The order level to reach." };
        var shots = new Option<string?>("--shots") { Description = "Saves a picture at each level-up and each screen seen for the first time." };
        var command = new Command("autoplay", "Plays from the first start as a player would, and fails when it gets stuck or the game goes wrong.") { seed, level, shots };
        command.SetAction(args => Run(args.GetValue(seed), args.GetValue(level), args.GetValue(shots)));
        return command;
    }

    private static int Run(int seed, int level, string? shots)
    {
        // Started before the game is built, so the seconds in the verdict include its start-up.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        if (shots is not null)
            Directory.CreateDirectory(shots);
        using var game = new GameDriver(seed);
        var player = new Autoplayer(game, level, shots);
        string? fault = player.Play();
        // Printed before the verdict whether the run passed or not.
        player.Logbook.Print(Console.Out);
        string verdict = fault is null
            ? $"PASSED: seed {seed} reached level {game.OrderLevel} with every case closed in {clock.Elapsed.TotalSeconds:0} s."
            : $"FAILED: seed {seed} at level {player.Logbook.Level}, after {clock.Elapsed.TotalSeconds:0} s: {fault}";
        Console.WriteLine(verdict);
        return fault is null ? 0 : 1;
    }
}
