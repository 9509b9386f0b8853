using System.Text;
using Brackwin.Engine.Storage;
using Newtonsoft.Json;

namespace Brackwin.Game.CommonDS;

/// <summary>A developer's copy of the whole save. Each member is the JSON text of a map from key to value.</summary>
public sealed record Checkpoint(string intPrefab, string stringPrefab, string floatPrefab)
{
    public const string FilePattern = "Brackwin_*.txt";

    private static readonly JsonSerializerSettings SevenBit = new() { StringEscapeHandling = StringEscapeHandling.EscapeNonAscii };

    public static string FileNameAt(DateTime time) => FilePattern.Replace("*", $"{time:yyyy-MM-dd HH-mm-ss}");

    /// <summary>Every value of a checkpoint file, or null, with the reason in the log, when it is missing or any part of it does not read.</summary>
    public static SavedValues? Read(string path)
    {
        if (!File.Exists(path))
        {
            Log.Error("File Not exist");
            return null;
        }
        try
        {
            Dictionary<string, string> parts = SerializeUtility.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
            return new SavedValues(Part<int>(parts, nameof(intPrefab)), Part<string>(parts, nameof(stringPrefab)), Part<float>(parts, nameof(floatPrefab)));
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The checkpoint \"{path}\" cannot be read: {exception.Message}");
            return null;
        }
    }

    public void Write(string path) => File.WriteAllText(path, JsonConvert.SerializeObject(this, SevenBit), Encoding.ASCII);

    private static Dictionary<string, T> Part<T>(Dictionary<string, string> parts, string name) =>
        parts.GetValueOrDefault(name) is { } text ? SerializeUtility.DeserializeObject<Dictionary<string, T>>(text) ?? [] : [];

    public sealed record SavedValues(Dictionary<string, int> Ints, Dictionary<string, string> Strings, Dictionary<string, float> Floats)
    {
        /// <summary>Puts these in place of everything saved. The store writes the change in one go at the end of the frame.</summary>
        public void Replace(PreferenceStore store)
        {
            store.DeleteAll();
            foreach ((string key, int value) in Ints)
                store.SetInt(key, value);
            foreach ((string key, string value) in Strings)
                store.SetString(key, value);
            foreach ((string key, float value) in Floats)
                store.SetFloat(key, value);
        }
    }
}
