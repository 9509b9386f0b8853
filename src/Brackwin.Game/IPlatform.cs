using Brackwin.Engine.Sound;
using Brackwin.Engine.Storage;

namespace Brackwin.Game;

/// <summary>Everything outside the game. Each service answers on a later frame, never inside the call.</summary>
public interface IPlatform
{
    PreferenceStore Preferences { get; }

    ILinkOpener Links { get; }

    IHaptics Haptics { get; }

    IGyroscope Gyroscope { get; }
    string DeviceId { get; }

    IEventAnalytics EventAnalytics { get; }

    IDesignAnalytics DesignAnalytics { get; }

    ICrashReporter CrashReporter { get; }

    IStore Store { get; }

    IAdSdk Ads { get; }

    INotifications Notifications { get; }

    ITimeServer TimeServer { get; }

    IRemoteValues RemoteValues { get; }

    /// <summary>Where the game may keep files of its own.</summary>
    string DataFolder { get; }

    /// <summary>Null when there is nothing to play sound on.</summary>
    IAudioOutput? Audio { get; }
}
