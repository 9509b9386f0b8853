/*
 * Gathers the tools as subcommands of one root command, runs the one named in the arguments, and
 * passes on its exit code, such as monkey's 1 for a failed seed.
 */
using System.CommandLine;
using Brackwin.Tools.Autoplay;
using Brackwin.Tools.Bench;
using Brackwin.Tools.Check;
using Brackwin.Tools.Crash;
using Brackwin.Tools.Import;
using Brackwin.Tools.Monkey;
using Brackwin.Tools.Shots;

var tools = new RootCommand("Brackwin's development tools. Each plays the real game without a window.")
{
    ShotsCommand.Create(),
    BenchCommand.Create(),
    AutoplayCommand.Create(),
    ImportCommand.Create(),
    CheckCommand.Create(),
    MonkeyCommand.Create(),
    CrashCommand.Create(),
};
return tools.Parse(args).Invoke();
