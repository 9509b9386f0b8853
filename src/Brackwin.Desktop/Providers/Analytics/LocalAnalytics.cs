/*
 * Turns each analytics or crash call into a record for AnalyticsFile, named by its kind. Most
 * calls go through the private Write; LogEvent builds its own object because its parameter names
 * are known only at run time. Records are written whether or not Start() was called, as that only
 * opens the way to the remote values.
 */
using Newtonsoft.Json.Linq;

namespace Brackwin.Desktop;

/// <summary>Both analytics services and the crash reporter. Nothing leaves the machine.</summary>
internal sealed class LocalAnalytics(AnalyticsFile file, DesktopSettings settings) : IEventAnalytics, IDesignAnalytics, ICrashReporter
{
    private readonly Dictionary<string, string> _crashKeys = [];

    public bool IsStarted { get; private set; }

    public bool AreRemoteValuesReady => IsStarted && !settings.AnalyticsValuesNeverArrive;

    /// <summary>
    /// This overload only records the session. It does not set IsStarted, which the one without
    /// parameters does.
    /// </summary>
    public void Start(string userId, string signUpMethod, TimeSpan sessionTimeout) => Write("session", new { userId, signUpMethod, sessionTimeout });

    /// <summary>
    /// Parameter names must differ within one event, because a JObject refuses a second property of
    /// the same name.
    /// </summary>
    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        file.Write("event", new JObject { ["name"] = name, ["parameters"] = new JObject(parameters.Select(p => new JProperty(p.Name, p.Value))) });

    public void Start() => IsStarted = true;

    public string GetRemoteValue(string key, string fallback) => settings.AnalyticsValues.GetValueOrDefault(key, fallback);

    public void SubscribeToAdRevenue() => Write("subscription", new { name = "ad revenue" });

    public void LogDesign(string path) => Write("design", new { path });

    /// <summary>
    /// Enums are turned into text first, as Json.NET would otherwise write them as numbers.
    /// </summary>
    public void LogResource(ResourceFlowType flow, string currency, float amount, string itemType, string itemId) =>
        Write("resource", new { flow = $"{flow}", currency, amount, itemType, itemId });

    public void LogProgression(ProgressionStatus status, string progression) => Write("progression", new { status = $"{status}", progression });

    public void LogAd(AdEventAction action, AdEventType adType, string network, string placement) =>
        Write("ad", new { action = $"{action}", adType = $"{adType}", network, placement });

    // A receipt proves ownership, so it stays out of every log.
    public void LogBusiness(string currency, int cents, string itemType, string itemId, string cartType, string receipt) =>
        Write("business", new { currency, cents, itemType, itemId, cartType });

    public void SetUserId(string userId) => SetCustomKey("User Id", userId);

    public void SetCustomKey(string key, string value)
    {
        // Setting "User Id" to the same value twice writes one record; a new value writes another.
        // A null for a key not yet set writes nothing.
        if (_crashKeys.GetValueOrDefault(key) == value)
            return;
        _crashKeys[key] = value;
        Write("crashKey", new { key, value });
    }

    public void LogException(Exception exception) => Write("exception", new { text = exception.ToString() });

    public void LogLine(string text) => Write("crashLog", new { text });

    /// <summary>
    /// The members' names become the JSON names, so renaming a parameter above can change the
    /// record. None may be called kind or time, which AnalyticsFile adds itself.
    /// </summary>
    private void Write(string kind, object members) => file.Write(kind, JObject.FromObject(members));
}
