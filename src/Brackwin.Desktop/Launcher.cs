using Brackwin.Engine.Storage;

namespace Brackwin.Desktop;

/// <summary>Puts a run together: saves, window, sound and game. Whatever stops it is told to the player in one line.</summary>
internal static class Launcher
{
    public static int Play(string dataFolder, bool allowGl)
    {
        try
        {
            using var video = SdlVideo.Start();
            Run(video, dataFolder, allowGl);
            return 0;
        }
        catch (Exception exception) when (exception is NoDisplayException or StoreUnavailableException or ContentException)
        {
            Console.Error.WriteLine(exception.Message);
            if (exception is not NoDisplayException && !IsWatchedInATerminal())
                SdlVideo.ShowError(exception.Message);
            return 1;
        }
    }

    private static void Run(SdlVideo video, string dataFolder, bool allowGl)
    {
        using var preferences = PreferenceStore.Open(dataFolder);
        using var log = new FileLog(dataFolder);
        var stage = new Stage(Content.Locate(), new SystemClock(), log, Environment.TickCount);
        ReadAhead(Picture.Parse("shell/loading"), Picture.Parse("shell/logo"));

        using var window = new GameWindow(video, allowGl);
        using SdlAudioOutput? audio = SdlAudioOutput.TryOpen();
        Log.Info($"Started; drawing {(window.UsesGl ? "with GL" : "in software")}, {(audio is null ? "without" : "with")} sound.");
        var platform = new DesktopPlatform(dataFolder, preferences, audio)
        {
            LinkOpener = { SystemOpener = SdlVideo.OpenAddress },
            Reminders = { Announce = DesktopNotice.Show },
        };
        var run = new GameRun(stage, platform);
        ReadAhead([.. new[] { "kit", "icons", "board", "particles", "items" }.SelectMany(Picture.All)]);

        using var loop = new MainLoop(window, run);
        loop.Run(stopWhen: () => log.BrokenContent is not null);
        platform.AnalyticsFile.Flush();
        if (log.BrokenContent is { } broken)
            throw broken;
        Log.Info("Closed.");
    }

    // A fault found here is reported when the picture is first shown.
    private static void ReadAhead(params Picture[] pictures) => System.Threading.Tasks.Task.Run(() => Array.ForEach(pictures, picture => picture.Load()));

    // Started from a shell or a script, the line on standard error is enough, and a box would wait for a click that never comes.
    private static bool IsWatchedInATerminal() => Environment.GetEnvironmentVariable("SHLVL") is not (null or "0");
}
