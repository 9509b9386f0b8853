using System.Diagnostics;

namespace Brackwin.Tools;

internal static class ThisProgram
{
    /// <summary>Starts another copy of these tools, whose output the caller reads.</summary>
    public static Process Start(params IEnumerable<string> arguments)
    {
        string program = Environment.ProcessPath!;
        bool isHosted = Path.GetFileNameWithoutExtension(program) == "dotnet";
        return Process.Start(new ProcessStartInfo(program, isHosted ? arguments.Prepend(typeof(ThisProgram).Assembly.Location) : arguments)
        {
            RedirectStandardOutput = true,
        })!;
    }
}
