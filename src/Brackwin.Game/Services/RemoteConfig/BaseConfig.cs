using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brackwin.Game.Services;

/// <summary>One section of the remote configuration. Its class names both its key and its default text, content/config/NAME.json.</summary>
public abstract class BaseConfig
{
    public string remoteConfingID => GetType().Name;

    /// <summary>Its key on the second analytics service.</summary>
    public string overrideRemoteConfingID => remoteConfingID;

    public string defaultConfigString => field ??= Content.ReadText(DefaultPath);

    protected static RemoteConfigManager RemoteConfigManager => RemoteServicesManager.Instance.remoteConfigManager;

    protected string DefaultPath => $"config/{remoteConfingID}.json";

    public string GetRemoteId(ConfigType type) => KeyFor(type, remoteConfingID);

    public string GetOverrideRemoteId(ConfigType type) => KeyFor(type, overrideRemoteConfingID);

    /// <summary>Takes the section's data from the text, or from the default text if that one cannot be read.</summary>
    public void Init(string configString)
    {
        try
        {
            Read(GetOverrideRemoteConfig(configString));
        }
        catch (JsonException exception)
        {
            Log.Error($"The remote section {remoteConfingID} cannot be read, so its default is used: {exception.Message}");
            LoadFromJSON();
        }
        OnInitialized();
    }

    /// <summary>Takes the section's data from its default text, and does no more.</summary>
    public void LoadFromJSON()
    {
        try
        {
            Read(defaultConfigString);
        }
        catch (JsonException exception)
        {
            throw new ContentException($"{DefaultPath}: {exception.Message}");
        }
    }

    /// <summary>The text that the second analytics service puts in place of this one, while it is allowed to.</summary>
    public string GetOverrideRemoteConfig(string configString)
    {
        IDesignAnalytics service = GameRun.Platform.DesignAnalytics;
        if (!RemoteConfigManager.isOverrideRemoteConfigEnable || !service.AreRemoteValuesReady)
            return configString;
        string key = GetOverrideRemoteId(Constants.RC_TYPE), text = service.GetRemoteValue(key, configString);
        Log.Info($"{key}: {text}");
        return text;
    }

    /// <summary>Reads the default text as a remote one is read, but strictly: a member that the section lacks is an error that names it.</summary>
    public abstract void CheckDefault();

    protected abstract void Read(string text);

    protected virtual void OnInitialized()
    {
    }

    private static string KeyFor(ConfigType type, string id) => type switch
    {
        ConfigType.QA => $"qa_{id.ToLowerInvariant()}",
        ConfigType.Live => id.ToLowerInvariant(),
        ConfigType.iOS => $"i_{id.ToLowerInvariant()}",
        _ => "",
    };
}

/// <summary>A section whose text is its data class with every member under its full name. What the text leaves out keeps its initial value.</summary>
public abstract class BaseConfig<TData> : BaseConfig where TData : class, new()
{
    public TData configData { get; private set; } = new();

    public sealed override void CheckDefault()
    {
        try
        {
            Parse(defaultConfigString, strictly: true);
        }
        catch (JsonException exception)
        {
            throw new ContentException($"{DefaultPath}: {exception.Message}");
        }
    }

    protected sealed override void Read(string text) => configData = Parse(text);

    /// <param name="strictly">Whether a member that the section lacks is an error. A remote text may be newer than the game.</param>
    protected virtual TData Parse(string text, bool strictly = false) => SectionText.ReadFullNames<TData>(text, strictly);
}

internal static class SectionText
{
    private static readonly JsonSerializerSettings SavedNames = new() { NullValueHandling = NullValueHandling.Ignore };
    private static readonly JsonSerializerSettings FullNames = new(SavedNames) { ContractResolver = new FullNameContracts() };
    private static readonly JsonSerializerSettings StrictSavedNames = new(SavedNames) { MissingMemberHandling = MissingMemberHandling.Error };
    private static readonly JsonSerializerSettings StrictFullNames = new(FullNames) { MissingMemberHandling = MissingMemberHandling.Error };

    public static T ReadFullNames<T>(string text, bool strictly = false) => Read<T>(text, strictly ? StrictFullNames : FullNames);

    /// <summary>For the sections that hold saved records, under the short names that those have in a save.</summary>
    public static T ReadSavedNames<T>(string text, bool strictly = false) => Read<T>(text, strictly ? StrictSavedNames : SavedNames);

    private static T Read<T>(string text, JsonSerializerSettings settings) =>
        JsonConvert.DeserializeObject<T>(text, settings) ?? throw new JsonException("It is empty.");

    private sealed class FullNameContracts : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            JsonProperty property = base.CreateProperty(member, memberSerialization);
            property.PropertyName = member.Name;
            return property;
        }
    }
}
