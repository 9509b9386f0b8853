using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Brackwin.Game.CommonDS;

/// <summary>The JSON form of everything that is saved.</summary>
public static class SerializeUtility
{
    private static readonly JsonSerializerSettings Settings = new() { ReferenceLoopHandling = ReferenceLoopHandling.Ignore };

    // Made once for each thread: making a serialiser for every record cost more than writing a small one.
    private static readonly ThreadLocal<JsonSerializer> Writer = new(() => JsonSerializer.Create(Settings));

    /// <summary>The same text as <see cref="JsonConvert.SerializeObject(object?, JsonSerializerSettings?)"/> gives.</summary>
    public static string SerializeObject<T>(T value)
    {
        JsonSerializer writer = Writer.Value!;
        var text = new StringWriter(new StringBuilder(256), CultureInfo.InvariantCulture);
        using (var json = new JsonTextWriter(text) { Formatting = writer.Formatting })
            writer.Serialize(json, value, null);
        return text.ToString();
    }

    /// <summary>An empty text and the text "null" both give nothing.</summary>
    public static T? DeserializeObject<T>(string text) => JsonConvert.DeserializeObject<T>(text, Settings);

    /// <summary>
    /// Reads a record straight from the store. One that does not parse is kept aside and counts as absent, so that it cannot stop every
    /// later start of the game.
    /// </summary>
    public static T? ReadStored<T>(string key, T? defaultValue = default)
    {
        if (!GameRun.Preferences.HasKey(key))
            return defaultValue;
        string text = GameRun.Preferences.GetString(key);
        try
        {
            return DeserializeObject<T>(text);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException or ArgumentException)
        {
            Log.Error($"The saved value \"{key}\" cannot be read and was kept aside: {exception.Message}");
            GameRun.Preferences.KeepAside(key, text);
            GameRun.Preferences.DeleteKey(key);
            return defaultValue;
        }
    }

    public static T? GetPrefsValue<T>(string key) => new PersistantVariable<T>(key).Value;

    public static T SetPrefsValue<T>(string key, T value) => new PersistantVariable<T>(key).Value = value;

    public static T? RetrieveAndErasePrefs<T>(string key, T? defaultValue = default)
    {
        T? value = new PersistantVariable<T?>(key, defaultValue).Value;
        GameRun.Preferences.DeleteKey(key);
        return value;
    }
}
