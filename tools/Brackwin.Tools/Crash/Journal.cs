namespace Brackwin.Tools.Crash;

/// <summary>
/// The playing process's account of what it is doing, one flushed line at a time, so that a kill leaves the last line whole. Each move is
/// written as begun, with the ledger before it and what it may leave, and then as done.
/// </summary>
internal sealed class Journal(string path) : IDisposable
{
    public const string AnyOneItem = "one more item";

    private readonly StreamWriter _writer = new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };

    public sealed record Entry(string Kind, string Move, Ledger Ledger, string? Expected);

    public void Begin(string move, Ledger before, string expected) => _writer.WriteLine($"begin|{move}|{before}|{expected}");

    public void Done(string move, Ledger after) => _writer.WriteLine($"done|{move}|{after}|");

    public void Clock(DateTime utc) => _writer.WriteLine($"clock|{utc.Ticks}||");

    /// <summary>The last begun or done move, the time that play had reached, and the moves that were done.</summary>
    public static (Entry? Last, DateTime? Clock, List<string> Done) Read(string path)
    {
        Entry? last = null;
        DateTime? clock = null;
        List<string> done = [];
        foreach (string line in File.Exists(path) ? File.ReadLines(path) : [])
        {
            string[] parts = line.Split('|');
            if (parts.Length != 4)
                continue;
            if (parts[0] == "clock")
                clock = new DateTime(long.Parse(parts[1]), DateTimeKind.Utc);
            else
                last = new Entry(parts[0], parts[1], Ledger.Parse(parts[2]), parts[3]);
            if (parts[0] == "done")
                done.Add(parts[1]);
        }
        return (last, clock, done);
    }

    public void Dispose() => _writer.Dispose();
}
