namespace Brackwin.Desktop;

/// <summary>The optional desktop.json in the data folder: addresses, and ways to make a provider fail or lag. Providers read it at each use.</summary>
public sealed class DesktopSettings
{
    public const string FileName = "desktop.json";

    public Dictionary<Link, string> Links { get; init; } = [];

    public bool AnalyticsValuesNeverArrive { get; set; }

    public StoreSettings Store { get; init; } = new();

    public AdNetworkSettings Ads { get; init; } = new();

    /// <summary>Where to ask the time with a HEAD request. Without it, the system's clock is trusted.</summary>
    public string? TimeUrl { get; set; }

    public Trouble TimeServer { get; init; } = new();

    /// <summary>The check that remote values, named events and crash reports can start at all.</summary>
    public Trouble RemoteServices { get; init; } = new();

    public Trouble RemoteFetch { get; init; } = new();

    /// <summary>The second analytics service's values, which replace remote sections while the override section allows it.</summary>
    public Dictionary<string, string> AnalyticsValues { get; init; } = [];

    public static DesktopSettings Load(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            return File.Exists(path) ? Content.Parse<DesktopSettings>(File.ReadAllText(path), FileName) : new DesktopSettings();
        }
        catch (Exception exception) when (exception is ContentException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{exception.Message} The defaults are used.");
            return new DesktopSettings();
        }
    }
}
