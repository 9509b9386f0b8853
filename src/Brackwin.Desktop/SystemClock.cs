/*
 * Supplies wall-clock time, the local time zone and an uptime for measuring intervals, which comes
 * from clock_gettime outside Windows and from Stopwatch on Windows or when that call returns an
 * error.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brackwin.Desktop;

internal sealed partial class SystemClock : IClock
{
    // The clocks that go on while the machine sleeps. On Windows the performance counter does.
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;

    /// <summary>
    /// A tick is 100 ns, so 2 s and 500 ns become 20,000,000 + 5 ticks.
    /// </summary>
    public TimeSpan Uptime =>
        !OperatingSystem.IsWindows() && GetTime(OperatingSystem.IsMacOS() ? MacMonotonic : LinuxBootTime, out TimeSpec time) == 0
            ? TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : Stopwatch.GetElapsedTime(0);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
