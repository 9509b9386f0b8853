/*
 * Gathers the providers a game run needs behind one object, passed to GameRun by Launcher. Most
 * are built at their first read and then kept, so each caller meets the same instance. The store,
 * the ads and the reminders share one PlatformScreen, and the three analytics interfaces are one
 * LocalAnalytics that writes to AnalyticsFile.
 */
using Brackwin.Engine.Sound;
using Brackwin.Engine.Storage;

namespace Brackwin.Desktop;

/// <summary>The outside world as a desktop without a network provides it. Make it after the run's <see cref="Stage"/>.</summary>
public sealed class DesktopPlatform : IPlatform
{
    public DesktopPlatform(string dataFolder, PreferenceStore preferences, IAudioOutput? audio)
    {
        (DataFolder, Preferences, Audio) = (dataFolder, preferences, audio);
        Settings = DesktopSettings.Load(dataFolder);
    }

    public DesktopSettings Settings { get; }

    /// <summary>
    /// Public because Launcher flushes it once the main loop has ended; lines still waiting for the
    /// next frame would otherwise be lost.
    /// </summary>
    public AnalyticsFile AnalyticsFile => field ??= new AnalyticsFile(DataFolder);

    /// <summary>
    /// The first read may create the id's file. The id is kept here, so it stays the same for the
    /// run even if that write fails.
    /// </summary>
    public string DeviceId => field ??= DeviceIdFile.ReadOrCreate(DataFolder);

    public IEventAnalytics EventAnalytics => Analytics;

    public IDesignAnalytics DesignAnalytics => Analytics;

    public ICrashReporter CrashReporter => Analytics;

    public IStore Store => field ??= new LocalStore(DataFolder, Settings.Store, PlatformScreen);

    public IAdSdk Ads => field ??= new LocalAdNetwork(Settings.Ads, PlatformScreen);

    public INotifications Notifications => Reminders;

    public DesktopNotifications Reminders => field ??= new DesktopNotifications(DataFolder, PlatformScreen);

    public PreferenceStore Preferences { get; }

    public ILinkOpener Links => LinkOpener;

    public DesktopLinkOpener LinkOpener => field ??= new DesktopLinkOpener(Settings);

    public IHaptics Haptics { get; set; } = new AbsentSensors();

    public IGyroscope Gyroscope { get; set; } = new AbsentSensors();

    /// <summary>
    /// A value assigned before the first read stops the default from being built.
    /// </summary>
    public ITimeServer TimeServer { get => field ??= new DesktopTimeServer(Settings); set; }

    public IRemoteValues RemoteValues { get => field ??= new DesktopRemoteValues(DataFolder, Settings); set; }

    public string DataFolder { get; }

    public IAudioOutput? Audio { get; }

    private LocalAnalytics Analytics => field ??= new LocalAnalytics(AnalyticsFile, Settings);

    private PlatformScreen PlatformScreen => field ??= new PlatformScreen();
}
