using System.Runtime.InteropServices;

namespace Brackwin.Engine;

/// <summary>
/// Pixels live outside the managed heap, in the C library's, and glibc's keeps what is freed for later unless told.
/// By default it starts serving large blocks from its own pools once one has been freed, and a pool gives back only
/// what lies at its top, so rasters of every size, made and dropped over an evening's play, would leave it holding
/// several times what is in use. Large blocks are asked of the system one by one instead, and each goes back the
/// moment it is freed; the pages left empty between smaller ones go back when the rasters are thinned out.
/// </summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    private static readonly bool IsGlibc = OperatingSystem.IsLinux() && Try(() => SetOption(MmapThreshold, LargeBlock));

    /// <summary>Sets the large blocks apart, once for the process.</summary>
    public static void Prepare() => _ = IsGlibc;

    /// <summary>Returns the empty pages between the blocks still in use.</summary>
    public static void GiveBack()
    {
        if (IsGlibc)
            _ = Trim(0);
    }

    private static bool Try(Func<int> call)
    {
        try
        {
            return call() != 0;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its own ways stand.
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint padding);
}
