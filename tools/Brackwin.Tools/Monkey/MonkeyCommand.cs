/*
 * Runs the random player over a range of seeds and reports how they fared. Run first makes the
 * saves, then plays the seeds in parallel. Play gives each seed its own copy of a save, its own
 * GameDriver and its own Monkey, and calls Check after every burst. An exception from launching,
 * moving or checking becomes an Outcome with a failure, so the other seeds play on. The saves'
 * folders must outlive the parallel play, since Play copies from them.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Brackwin.Tools.Monkey;

/// <summary>Random play from saves made by playing, checked after every burst of moves.</summary>
internal static class MonkeyCommand
{
    /// <summary>
    /// Moves between two checks. The last move is checked too: 500 steps are checked after 200, 400
    /// and 500.
    /// </summary>
    private const int BurstSteps = 200;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds, from the first on.", DefaultValueFactory = _ => 1 };
        var steps = new Option<int>("--steps") { Description = "Moves for each seed.", DefaultValueFactory = _ => 1000 };
        var command = new Command("monkey", "Plays at random from early, middle and late saves, and checks the game after every burst.") { seed, seeds, steps };
        command.SetAction(args => Run(args.GetValue(seed), args.GetValue(seeds), args.GetValue(steps)));
        return command;
    }

    /// <summary>
    /// How one seed went. Steps counts the moves begun, including one that failed, and a null
    /// Failure means that the seed ran clean.
    /// </summary>
    private sealed record Outcome(int Seed, string Save, int Steps, int Relaunches, int ClockJumps, int TroubleChanges, int Views, string? Failure);

    private static int Run(int firstSeed, int seedCount, int steps)
    {
        var watch = Stopwatch.StartNew();
        using var saves = new Saves();
        double savesSeconds = watch.Elapsed.TotalSeconds;
        Console.WriteLine($"Made {saves.Count} saves by playing in {savesSeconds:0.0} s.");

        // Filling the array runs the whole query here, so the time taken next covers all the play.
        // AsOrdered keeps the report in the order of the seeds.
        Outcome[] outcomes = [.. Enumerable.Range(firstSeed, seedCount).AsParallel().AsOrdered().Select(seed => Play(saves, seed, steps))];
        double playSeconds = watch.Elapsed.TotalSeconds - savesSeconds;

        foreach (Outcome outcome in outcomes)
        {
            Console.WriteLine($"Seed {outcome.Seed} from the {outcome.Save} save: {outcome.Steps} steps, {outcome.Relaunches} relaunches, "
                + $"{outcome.ClockJumps} clock jumps, {outcome.TroubleChanges} changes of the providers' trouble, {outcome.Views} kinds of view seen. {outcome.Failure ?? "Clean."}");
        }
        int total = outcomes.Sum(outcome => outcome.Steps);
        int failed = outcomes.Count(outcome => outcome.Failure is not null);
        // The rate for each seed divides by the games that can run at once: 8 seeds of 1000 steps
        // in 10 s on 4 cores give 800 steps/s, and 200 for each.
        Console.WriteLine($"{total} steps in {playSeconds:0.0} s on {Environment.ProcessorCount} cores: {total / playSeconds:0} steps/s, "
            + $"{total / playSeconds / Math.Min(seedCount, Environment.ProcessorCount):0} steps/s for each seed.");
        Console.WriteLine(failed == 0
            ? $"{seedCount} of {seedCount} seeds ran {steps} steps clean."
            : $"{failed} of {seedCount} seeds failed: {string.Join(", ", outcomes.Where(outcome => outcome.Failure is not null).Select(Repeat))}.");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// The step count ends the repeat at the failing move. A failure at step 437 repeats with 437
    /// steps, which picks the same save and the same random numbers, and checks at 200 and 400 as
    /// before.
    /// </summary>
    private static string Repeat(Outcome outcome) => $"repeat with monkey --seed {outcome.Seed} --steps {outcome.Steps}";

    /// <summary>
    /// The seed picks the save by its remainder, so seeds 3, 4 and 5 start from early, middle and
    /// late.
    /// </summary>
    private static Outcome Play(Saves saves, int seed, int steps)
    {
        (string save, string folder, DateTime clock) = saves.CopyOf(seed);
        var game = new GameDriver(seed, clock, folder);
        var monkey = new Monkey(game, seed);
        int step = 0;
        try
        {
            game.WithAllLiveFeatures().Launch();
            while (step < steps)
            {
                // Counted before the move, so that a failure names the move that caused it. A
                // failed launch reports step 0.
                step++;
                monkey.Move();
                if (step % BurstSteps == 0 || step == steps)
                    Check(game);
            }
            return new Outcome(seed, save, step, monkey.Relaunches, monkey.ClockJumps, monkey.TroubleChanges, monkey.ViewsSeen.Count, null);
        }
        catch (Exception exception)
        {
            // A driver's own failure says enough in its message; anything else is printed whole,
            // with its stack trace.
            string failure = $"Failed at step {step}: {(exception is DriverException { InnerException: null } ? exception.Message : exception)}";
            return new Outcome(seed, save, step, monkey.Relaunches, monkey.ClockJumps, monkey.TroubleChanges, monkey.ViewsSeen.Count, failure);
        }
        finally
        {
            // The game is disposed of before the folder that it plays in is deleted.
            game.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>What must hold after a burst, with the game brought back to the board.</summary>
    private static void Check(GameDriver game)
    {
        game.FindBoard();
        game.Step(2);

        // Play on a sound save never damages it, so whatever is kept aside is a value that the game wrote and could not read back.
        if (game.Preferences.HasKeptAside)
            throw game.Failure($"The game kept part of a sound save aside: {string.Join(" | ", game.Log.Lines.Where(line => line.Contains("kept aside", StringComparison.Ordinal)))}");
        var saved = game.Preferences.Read<Dictionary<int, int>>(PrefsConstants.Current_Currency_Data) ?? [];
        foreach (int id in saved.Keys)
        {
            int shown = game.Balance(id);
            if (shown < 0 || saved[id] < 0)
                throw game.Failure($"The balance of {CurrencyDataManager.Instance.GetCurrencyName(id)} is {shown}, saved as {saved[id]}.");
        }
        // Compares the items as serialized text, so a difference in any serialized field counts,
        // as does an item present on one side only.
        string[] different =
        [
            .. BoardHandler.Instance.Cells
                .Select(cell => (cell.cellLocation, Shown: cell.BaseItem is { } item ? SerializeUtility.SerializeObject(item.BaseItemPlayerData) : "",
                    Saved: game.SavedCell(cell.cellLocation)))
                .Where(cell => cell.Shown != cell.Saved)
                .Select(cell => $"{cell.cellLocation} shows {cell.Shown} but holds {cell.Saved}"),
        ];
        if (different.Length > 0)
            throw game.Failure($"The board on the screen is not the board saved: {string.Join("; ", different)}.");
        // The trip home and back comes after the comparisons, and leaves the game on the board for
        // the next burst.
        game.FindHome().FindBoard();
    }
}
