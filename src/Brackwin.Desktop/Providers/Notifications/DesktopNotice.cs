using System.ComponentModel;
using System.Diagnostics;

namespace Brackwin.Desktop;

/// <summary>Raises a notice through the desktop's own command, where it has one. The texts go as arguments, never through a shell.</summary>
internal static class DesktopNotice
{
    public static void Show(LocalNotification notice)
    {
        if (Command(notice) is not { } command)
            return;
        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"This desktop shows no notices: {exception.Message}");
        }
    }

    private static ProcessStartInfo? Command(LocalNotification notice) =>
        OperatingSystem.IsLinux() ? new("notify-send", ["--app-name=Brackwin", "--", notice.Title, notice.Body])
        : OperatingSystem.IsMacOS() ? new("osascript",
            ["-e", "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run", notice.Title, notice.Body])
        : null;
}
