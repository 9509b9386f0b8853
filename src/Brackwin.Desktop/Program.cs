/*
 * Reads the command line and hands the run to Launcher, whose result becomes the exit code.
 */
using System.CommandLine;
using Brackwin.Desktop;

// DoNotVerify returns the path even when the system folder does not exist yet. Without it the
// result would be empty, and the saves would land in a folder relative to the current directory.
var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for saves, settings and logs.",
    HelpName = "folder",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Brackwin"),
};
var software = new Option<bool>("--software") { Description = "Draws without the graphics card." };
var command = new RootCommand("Brackwin: merge, serve and solve three murders in Saltmarrow.") { dataFolder, software };
command.SetAction(given => Launcher.Play(given.GetRequiredValue(dataFolder), allowGl: !given.GetValue(software)));

// The main loop listens for Ctrl-C and SIGTERM itself, so that it ends between two frames.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
