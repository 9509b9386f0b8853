using Newtonsoft.Json;

namespace Brackwin.Game.CoreGame;

public sealed class BoardPlayerData
{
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
}
