using Newtonsoft.Json;

namespace Brackwin.Game.CoreGame;

[JsonConverter(typeof(Writer))]
public sealed class BoardPlayerData
{
    // Each cell's text as it stands quoted in JSON, for as long as the cell holds that text: a save mostly changes a cell or two.
    private Dictionary<string, string> _quoted = new(ReferenceEqualityComparer.Instance);
    private Dictionary<string, string> _stillQuoted = new(ReferenceEqualityComparer.Instance);

    /// <summary>Each cell's item record, or an empty text for an empty cell.</summary>
    [JsonProperty("bdD", NullValueHandling = NullValueHandling.Ignore)]
    public Dictionary<string, string> boardDataDict = [];

    [JsonProperty("uaL", NullValueHandling = NullValueHandling.Ignore)]
    public List<int> unlockedAreas = [];

    /// <summary>A cell that has no entry yet gets an empty one.</summary>
    public string GetData(CellLocation location) => boardDataDict.TryAdd(location.ToString(), "") ? "" : boardDataDict[location.ToString()];

    public void SetData(CellLocation location, string data) => boardDataDict[location.ToString()] = data;

    public void UnlockArea(int areaId)
    {
        if (!IsAreaUnlocked(areaId))
            unlockedAreas.Add(areaId);
    }

    public bool IsAreaUnlocked(int areaId) => unlockedAreas.Contains(areaId);

    private string Quoted(string? text)
    {
        if (text is null)
            return "null";
        if (!_quoted.TryGetValue(text, out string? quoted))
            quoted = JsonConvert.ToString(text);
        _stillQuoted[text] = quoted;
        return quoted;
    }

    private void ForgetUnused()
    {
        (_quoted, _stillQuoted) = (_stillQuoted, _quoted);
        _stillQuoted.Clear();
    }

    /// <summary>Writes the members as the plain serialiser would, but quotes a cell's text only when it has changed.</summary>
    private sealed class Writer : RecordWriter<BoardPlayerData>
    {
        protected override void Write(JsonWriter writer, BoardPlayerData value)
        {
            // The kept quotes hold for the usual form only; any other writer quotes afresh.
            bool usual = writer is JsonTextWriter { QuoteChar: '"', StringEscapeHandling: StringEscapeHandling.Default };
            writer.WriteStartObject();
            if (value.boardDataDict is { } cells)
            {
                writer.WritePropertyName("bdD");
                writer.WriteStartObject();
                foreach ((string cell, string text) in cells)
                {
                    writer.WritePropertyName(cell);
                    if (usual)
                        writer.WriteRawValue(value.Quoted(text));
                    else
                        writer.WriteValue(text);
                }
                writer.WriteEndObject();
                if (usual)
                    value.ForgetUnused();
            }
            if (value.unlockedAreas is { } areas)
            {
                writer.WritePropertyName("uaL");
                writer.WriteStartArray();
                foreach (int area in areas)
                    writer.WriteValue(area);
                writer.WriteEndArray();
            }
            writer.WriteEndObject();
        }
    }
}
