namespace Brackwin.Game.Utilities;

public static class AppInfo
{
    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);
}
