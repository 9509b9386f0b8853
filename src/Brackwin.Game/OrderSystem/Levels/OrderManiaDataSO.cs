using Newtonsoft.Json;

namespace Brackwin.Game.OrderSystem;

public sealed class OrderManiaLevelData
{
    /// <summary>Raising it starts the level afresh for a player who is in the middle of it.</summary>
    public int version;

    public List<OrderData> orderDataList = [];
    public BaseReward[] levelRewards = [];
}

/// <summary>The size of a generated level.</summary>
public sealed class OrderManiaLevelRawData
{
    [JsonProperty("to")]
    public int totalOrders;

    [JsonProperty("te")]
    public int totalEnergy;
}

/// <summary>The table of levels, numbered from 1 without gaps. Each load is a working copy that remote values may change.</summary>
public sealed class OrderManiaDataSO
{
    public required Dictionary<int, OrderManiaLevelData> clocheDataKeyPair;
    public required Dictionary<int, OrderManiaLevelRawData> clocheRawDataKeyPair;

    public int TotalLevels => clocheDataKeyPair.Count;

    public static OrderManiaDataSO Load() => Content.Load<OrderManiaDataSO>("orders/levels.json");

    /// <summary>The table's level, else the generated one, else the table's last.</summary>
    public OrderManiaLevelData GetData(int levelNo) =>
        clocheDataKeyPair.GetValueOrDefault(levelNo) ?? DynamicLevelGenerator.InstanceOrNull?.GetData(levelNo) ?? clocheDataKeyPair[TotalLevels];

    public OrderManiaLevelRawData? GetRawData(int levelNo) => clocheRawDataKeyPair.GetValueOrDefault(levelNo);

    public void UpdateOrders(Dictionary<int, OrderManiaLevelData>? levels) => Overlay(clocheDataKeyPair, levels);

    public void UpdateRawData(Dictionary<int, OrderManiaLevelRawData>? sizes) => Overlay(clocheRawDataKeyPair, sizes);

    public void RemoveLevelsFrom(int levelNo)
    {
        for (int level = TotalLevels; level >= levelNo; level--)
            clocheDataKeyPair.Remove(level);
    }

    private static void Overlay<T>(Dictionary<int, T> table, Dictionary<int, T>? rows)
    {
        foreach ((int level, T row) in rows ?? [])
            table[level] = row;
    }
}
