/*
 * Plays one program in two roles: the parent makes a save and runs lanes in parallel, and each
 * lane starts this same program with the hidden --play option as a child to be killed. The child
 * records its moves in a journal beside its data folder. After the kill the lane relaunches the
 * game on that folder and compares the ledger it finds with the journal's last entry. Lanes work
 * on copies of the save, and only when all have finished does Damage work from the save itself.
 * Faults from both halves decide the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Brackwin.Tools.Monkey;

namespace Brackwin.Tools.Crash;

/// <summary>
/// Kills a game that is playing in a process of its own, at random moments, and relaunches it on the same data folder; then damages the
/// save in every way it knows and starts it again.
/// </summary>
internal static class CrashCommand
{
    private const int MostLanes = 8;
    /// <summary>
    /// How long a lane waits for the child's first line of output before it gives the round up as a
    /// fault.
    /// </summary>
    private const int ReadySeconds = 60;
    private const int FreshSaveRounds = 8;

    public static Command Create()
    {
        var rounds = new Option<int>("--rounds") { Description = "How many kills.", DefaultValueFactory = _ => 20 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var play = new Option<string>("--play") { Description = "Plays on this data folder until killed.", Hidden = true };
        var clock = new Option<long>("--clock") { Hidden = true };
        var command = new Command("crash", "Kills the playing game at random moments and damages its save, and checks every start after.")
        {
            rounds, seed, play, clock,
        };
        // The presence of --play selects the child's role. The clock travels as UTC ticks, so the
        // child starts at exactly the time that the lane holds.
        command.SetAction(args => args.GetValue(play) is { } folder
            ? PlayUntilKilled(folder, args.GetValue(seed), new DateTime(args.GetValue(clock), DateTimeKind.Utc))
            : Run(args.GetValue(rounds), args.GetValue(seed)));
        return command;
    }

    /// <summary>
    /// The journal lies next to the data folder and not in it, so deleting the folder leaves it
    /// behind and Remove has to delete both.
    /// </summary>
    private static string JournalOf(string folder) => folder + ".journal";

    /// <summary>
    /// Ends only if the play stops before the kill. What it prints then is what the lane quotes in
    /// its fault; the lane goes by the early exit itself and does not look at the code 2.
    /// </summary>
    private static int PlayUntilKilled(string folder, int seed, DateTime clock)
    {
        using var journal = new Journal(JournalOf(folder));
        using var game = new GameDriver(seed, clock, folder);
        try
        {
            Console.WriteLine(new CrashPlay(game, journal, seed).Play());
        }
        catch (Exception exception)
        {
            Console.WriteLine(exception is DriverException ? exception.Message : exception.ToString());
        }
        return 2;
    }

    private static int Run(int rounds, int seed)
    {
        var watch = Stopwatch.StartNew();
        var save = new GameDriver(dataFolder: Saves.NewFolder());
        save.StartAtLevel(2).ServeNextOrder().Quit();

        // A clean start takes the good copy that a damaged save falls back on.
        save.WithQuietLiveFeatures().Launch().PassLoading().Quit();
        Console.WriteLine($"Made a save by playing in {watch.Elapsed.TotalSeconds:0.0} s.");

        // Half the processors, but no more lanes than rounds, and at least one. With 16 processors
        // and 20 rounds that is 8 lanes: 20 / 8 gives 2 rounds each, and the remainder of 4 gives
        // lanes 0 to 3 a third, so 4 * 3 + 4 * 2 = 20. With seed 1 the lanes get the seeds 100 to
        // 107.
        int lanes = Math.Clamp(Math.Min(Environment.ProcessorCount / 2, rounds), 1, MostLanes);
        Lane[] results =
        [
            .. Enumerable.Range(0, lanes).AsParallel().Select(lane =>
                new Lane(save, seed * 100 + lane, rounds / lanes + (lane < rounds % lanes ? 1 : 0)).Run()),
        ];
        // Marks the end of the kills, so that the second report can give the time of the damage
        // runs alone.
        double killSeconds = watch.Elapsed.TotalSeconds;
        var damage = new Damage(save.DataFolder, save.Clock.UtcNow, seed);
        damage.Run();
        Directory.Delete(save.DataFolder, recursive: true);

        int kills = results.Sum(lane => lane.Kills), midMove = results.Sum(lane => lane.KilledMidMove), made = results.Sum(lane => lane.FoundMade);
        string moves = string.Join(", ", results.SelectMany(lane => lane.Moves).GroupBy(kind => kind.Key).OrderBy(kind => kind.Key)
            .Select(kind => $"{kind.Sum(lane => lane.Value)} {kind.Key}"));
        List<string> faults = [.. results.SelectMany(lane => lane.Faults), .. damage.Faults];
        Console.WriteLine($"{kills} kills in {lanes} processes side by side, {midMove} of them in the middle of a move "
            + $"({made} found made, {midMove - made} not yet), after these moves: {moves}; "
            + $"every relaunch that reached the board with its ledger whole: {kills - results.Sum(lane => lane.Faults.Count)}.");
        Console.WriteLine($"{damage.Cases} damaged saves started, {damage.Restored} of them from the good copy, "
            + $"{damage.KeptAside} slots kept aside, and {damage.Harmless} flips read back unchanged; {watch.Elapsed.TotalSeconds - killSeconds:0.0} s.");
        foreach (string fault in faults)
            Console.WriteLine(fault);
        // Kills must also equal the rounds asked for, because a lane stops at its first fault and
        // a round that ends before its kill is not counted.
        Console.WriteLine(faults.Count == 0 && kills == rounds
            ? $"All {kills} kills and {damage.Cases} damaged saves came back whole, in {watch.Elapsed.TotalSeconds:0} s."
            : $"{faults.Count} faults in {kills} kills and {damage.Cases} damaged saves.");
        return faults.Count == 0 && kills == rounds ? 0 : 1;
    }

    /// <summary>One data folder, on which a playing process is started, killed and checked, round after round.</summary>
    private sealed class Lane(GameDriver save, int seed, int rounds)
    {
        private readonly Random _random = new(seed);

        public int Kills { get; private set; }

        public int KilledMidMove { get; private set; }

        /// <summary>Of the kills in the middle of a move, those whose relaunch found the move made.</summary>
        public int FoundMade { get; private set; }

        /// <summary>The moves that the playing processes finished, by kind.</summary>
        public Dictionary<string, int> Moves { get; } = [];

        public List<string> Faults { get; } = [];

        /// <summary>
        /// Rounds build on each other: the folder, the time reached and the ledger found pass from
        /// one to the next. A fault ends the lane, as later rounds would start from a state already
        /// in doubt.
        /// </summary>
        public Lane Run()
        {
            string folder = "";
            DateTime clock = save.Clock.UtcNow;
            Ledger? known = null;
            try
            {
                for (int round = 1; round <= rounds && Faults.Count == 0; round++)
                {
                    // Now and then from the save again, so that the early levels, with their serving and claiming, come round often.
                    if (round % FreshSaveRounds == 1)
                    {
                        // With 8 rounds to a save this happens in rounds 1, 9, 17 and so on. Round
                        // 1 is among them, so a folder is in place before the first child starts;
                        // the known ledger is dropped because it belongs to the old folder.
                        Remove(folder);
                        (folder, clock, known) = (Saves.CopyFolder(save.DataFolder), save.Clock.UtcNow, null);
                    }
                    (clock, known) = Round(folder, round, clock, known);
                }
            }
            finally
            {
                Remove(folder);
            }
            return this;
        }

        private static void Remove(string folder)
        {
            // The name is still empty in round 1, and at the end of a lane that had no rounds.
            if (folder.Length == 0)
                return;
            Directory.Delete(folder, recursive: true);
            File.Delete(JournalOf(folder));
        }

        /// <returns>The time that play reached, and the ledger that the relaunch found.</returns>
        private (DateTime, Ledger?) Round(string folder, int round, DateTime clock, Ledger? known)
        {
            // Without this, a child killed before it wrote anything would be judged by the moves
            // of the round before.
            File.Delete(JournalOf(folder));
            // Lane seed 101 in round 3 gives 101003, so each round of a lane plays differently and
            // can be told by its seed.
            int childSeed = seed * 1000 + round;
            using Process child = ThisProgram.Start("crash", "--play", folder, "--seed", $"{childSeed}", "--clock", clock.Ticks.ToString(CultureInfo.InvariantCulture));
            string where = $"seed {seed}, round {round}";
            System.Threading.Tasks.Task<string?> ready = child.StandardOutput.ReadLineAsync();
            // Null stands both for a wait that ran out and for output that closed without a line;
            // either way the round fails and no kill is counted.
            string? word = ready.Wait(TimeSpan.FromSeconds(ReadySeconds)) ? ready.Result : null;
            if (word != CrashPlay.Ready)
            {
                child.Kill();
                child.WaitForExit();
                Faults.Add($"At {where} the playing process did not reach the board: {word ?? "no word"} {child.StandardOutput.ReadToEnd()}".Trim());
                return (clock, known);
            }
            // Waits 100 to 2499 milliseconds; the upper bound of Next is exclusive.
            Thread.Sleep(_random.Next(100, 2500));
            // A child plays until killed, so one that has already gone stopped by itself, and its
            // remaining output says why.
            if (child.HasExited)
            {
                Faults.Add($"At {where} the playing process found a fault: {child.StandardOutput.ReadToEnd().Trim()}");
                return (clock, known);
            }
            child.Kill();
            child.WaitForExit();
            Kills++;

            (Journal.Entry? last, DateTime? played, List<string> done) = Journal.Read(JournalOf(folder));
            done.ForEach(move => Moves[move] = Moves.GetValueOrDefault(move) + 1);

            // Killed before its first move, the game must hold what the last relaunch found.
            if (last is null && known is not null)
                last = new Journal.Entry("done", "", known, null);
            // The relaunch comes 1 to 119 seconds after the last time in the journal, or after the
            // round's start time if the journal has none, so the game's clock never runs backwards
            // between rounds.
            DateTime later = (played ?? clock) + TimeSpan.FromSeconds(_random.Next(1, 120));
            using var game = new GameDriver(childSeed, later, folder);
            try
            {
                game.WithQuietLiveFeatures().Launch().FindBoard();
                Ledger found = Ledger.Of(game);
                // A last entry of "begin" means that the kill fell before the move was recorded as
                // done. Its ledger is the one from before the move, so any difference counts as
                // made, even if the check below then rejects it.
                if (last?.Kind == "begin")
                {
                    KilledMidMove++;
                    FoundMade += found.Equals(last.Ledger) ? 0 : 1;
                }
                // With no entry and no known ledger, as in a first round killed before its first
                // move, reaching the board is enough. After a finished move the ledger must match
                // exactly; during one, it may also be a state that CrashPlay.Explains accepts
                // between the old ledger and the expected one.
                bool isWhole = last is null
                    || found.Equals(last.Ledger)
                    || (last.Kind == "begin" && CrashPlay.Explains(last.Move, last.Ledger, last.Expected!, found));
                if (!isWhole)
                {
                    // The entry cannot be null here, since a null one makes isWhole true.
                    Faults.Add($"At {where}, killed {(last!.Kind == "begin" ? "during" : "after")} the move \"{last.Move}\" from {last.Ledger}"
                        + $"{(last.Kind == "begin" ? $", which was to leave {last.Expected}" : "")}, the relaunch holds {found}.");
                }
                game.Quit();
                return (later, found);
            }
            catch (DriverException exception)
            {
                // Only a driver's failure becomes a fault of the round; any other exception leaves
                // the lane, after its folder has been removed.
                Faults.Add($"At {where} the relaunch failed: {exception.Message}");
                return (later, null);
            }
        }
    }
}
