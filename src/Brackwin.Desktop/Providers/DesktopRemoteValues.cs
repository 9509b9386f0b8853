/*
 * Stands in for a remote configuration service by reading a local file. Fetch only holds the
 * values in _fetched; Activate makes them current in _active and saves them for later runs.
 * GetString then combines _active with the defaults given to SetDefaults, so defaults should be
 * set, and Activate called, before values are read. Callbacks come through Answers, after the lag
 * from the settings where one applies.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brackwin.Desktop;

/// <summary>
/// Fetches from the optional remote-config.json in the data folder, which maps section names to values. An object is laid over the
/// section's default, member by member; a string is the section's whole text.
/// </summary>
public sealed class DesktopRemoteValues(string dataFolder, DesktopSettings settings) : IRemoteValues
{
    public const string FileName = "remote-config.json";

    /// <summary>What was last activated, for a start whose fetch fails.</summary>
    private const string ActiveFileName = "remote-config.active.json";

    /// <summary>
    /// Json.NET joins arrays unless told otherwise: a default of [1,2] with a change of [3] would
    /// become [1,2,3] instead of [3].
    /// </summary>
    private static readonly JsonMergeSettings Overlay = new() { MergeArrayHandling = MergeArrayHandling.Replace };

    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private JObject? _fetched;
    private JObject _active = [];

    public void CheckDependencies(Action<DependencyStatus> onDone) => Answers.After(
        settings.RemoteServices.LagSeconds,
        () => onDone(settings.RemoteServices.Fails ? DependencyStatus.UnavailableOther : DependencyStatus.Available));

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action onDone)
    {
        _defaults = defaults;
        Answers.After(0, onDone);
    }

    public void Fetch(Action<FetchResult> onDone) => Answers.After(settings.RemoteFetch.LagSeconds, () =>
    {
        // Read does not return null, so the outcome is Error only when the settings ask for it. A
        // missing file is a success with no sections.
        _fetched = settings.RemoteFetch.Fails ? null : Read(FileName);
        onDone(new FetchResult(_fetched is null ? FetchOutcome.Error : FetchOutcome.Success));
    });

    public void Activate(Action onDone)
    {
        // The saved values are loaded first, so they stay in force when there is no fetched set.
        _active = Read(ActiveFileName);
        // An equal set is not written again.
        if (_fetched is not null && !JToken.DeepEquals(_fetched, _active))
            Remember(_active = _fetched);
        Answers.After(0, onDone);
    }

    public string GetString(string key)
    {
        string standard = _defaults.GetValueOrDefault(key, "");
        // An exact match of the key wins, then one that differs only in case.
        switch (_active.GetValue(key, StringComparison.OrdinalIgnoreCase))
        {
            case null:
                return standard;
            // A default of {"a":1,"b":2} with a change of {"b":3} gives {"a":1,"b":3}. The default
            // is parsed anew each time, so merging alters neither _defaults nor _active.
            case JObject changes when TryParse(standard) is { } merged:
                merged.Merge(changes, Overlay);
                return merged.ToString(Formatting.None);
            // Also taken by an object whose default is not a JSON object; its own text is then the
            // result.
            case var whole:
                return whole.ToString();
        }
    }

    private static JObject? TryParse(string text)
    {
        try
        {
            return JObject.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private JObject Read(string name)
    {
        string path = Path.Combine(dataFolder, name);
        try
        {
            return File.Exists(path) ? JObject.Parse(File.ReadAllText(path)) : [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{name}: {exception.Message} The defaults are used.");
            return [];
        }
    }

    /// <summary>
    /// If saving fails, the values still hold for this run, because _active is already set.
    /// </summary>
    private void Remember(JObject values)
    {
        try
        {
            File.WriteAllText(Path.Combine(dataFolder, ActiveFileName), values.ToString());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{ActiveFileName}: {exception.Message}");
        }
    }
}
