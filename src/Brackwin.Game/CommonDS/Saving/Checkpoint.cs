using System.Text;
using Newtonsoft.Json;

namespace Brackwin.Game.CommonDS;

/// <summary>A developer's copy of the whole save. Each member is the JSON text of a map from key to value.</summary>
public sealed record Checkpoint(string intPrefab, string stringPrefab, string floatPrefab)
{
    public const string FilePattern = "Brackwin_*.txt";

    private static readonly JsonSerializerSettings SevenBit = new() { StringEscapeHandling = StringEscapeHandling.EscapeNonAscii };

    public static string FileNameAt(DateTime time) => FilePattern.Replace("*", $"{time:yyyy-MM-dd HH-mm-ss}");

    public void Write(string path) => File.WriteAllText(path, JsonConvert.SerializeObject(this, SevenBit), Encoding.ASCII);
}
