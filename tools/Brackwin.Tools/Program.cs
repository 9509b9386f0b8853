using System.CommandLine;
using Brackwin.Tools.Autoplay;
using Brackwin.Tools.Bench;
using Brackwin.Tools.Shots;

var tools = new RootCommand("Brackwin's development tools. Each plays the real game without a window.")
{
    ShotsCommand.Create(),
    BenchCommand.Create(),
    AutoplayCommand.Create(),
};
return tools.Parse(args).Invoke();
