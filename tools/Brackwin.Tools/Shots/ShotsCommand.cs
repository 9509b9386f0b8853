/*
 * Defines the command that renders the shots, and the interface that each set of them implements.
 * Run finds the sets by reflection, gives each its own Studio and subfolder, and runs them in
 * parallel. One set's failure is printed and counted without stopping the rest, and decides the
 * exit code at the end.
 */
using System.CommandLine;

namespace Brackwin.Tools.Shots;

/// <summary>The pictures of one feature's screens. Every class that implements this is found and run.</summary>
internal interface IShotSet
{
    /// <summary>
    /// Called once on a new instance, so an implementing class needs a public constructor without
    /// parameters. An exception thrown from here marks the set as failed.
    /// </summary>
    void Take(Studio studio);
}

internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("folder");
        var only = new Option<string>("--only") { Description = "Takes just the sets whose name starts with this." };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => Terms.English }.AcceptOnlyFromAmong([.. Terms.Languages]);
        var width = new Option<int>("--width") { DefaultValueFactory = _ => Screen.Width / 2 };
        var command = new Command("shots", "Renders every screen and popup, and sheets of all pictures, to PNG files.") { folder, only, language, width };
        command.SetAction(args => Run(args.GetRequiredValue(folder), args.GetValue(only) ?? "", args.GetRequiredValue(language), args.GetValue(width)));
        return command;
    }

    private static int Run(string folder, string only, string language, int width)
    {
        Type[] sets =
        [
            .. typeof(IShotSet).Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)) && type.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase)),
        ];
        int taken = 0, failed = 0;
        System.Threading.Tasks.Parallel.ForEach(sets, set =>
        {
            // LongOrderShots, for example, goes to the subfolder "longorder".
            using var studio = new Studio(Path.Combine(folder, set.Name.Replace("Shots", "").ToLowerInvariant()), language, width);
            try
            {
                ((IShotSet)Activator.CreateInstance(set)!).Take(studio);
            }
            catch (Exception exception)
            {
                Console.WriteLine($"{set.Name}: {exception}");
                Interlocked.Increment(ref failed);
            }
            // Runs for a failed set too, so the pictures it took before failing are still laid on
            // sheets and counted. The sets share the two totals across threads, hence Interlocked.
            Interlocked.Add(ref taken, studio.Finish());
        });
        Console.WriteLine($"{taken} pictures from {sets.Length} sets in {folder}; {failed} sets failed.");
        // Zero only if no set failed and there is at least one picture, so a name that matches no
        // set also counts as a failure.
        return failed == 0 && taken > 0 ? 0 : 1;
    }
}
