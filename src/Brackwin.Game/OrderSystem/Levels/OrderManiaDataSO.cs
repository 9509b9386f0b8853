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
public sealed class OrderManiaDataSO : ISheetConnection
{
    public const string LevelsTable = "Order Mania";
    public const string SizesTable = "DynamicOrder_Data";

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

    /// <summary>
    /// The levels' sheet has a row per order, the rows of a level together and its rewards on its last row; the sizes' sheet a row per
    /// generated level. A sheet has no column for chests, so a level keeps the chests it had, between its currencies and its items.
    /// </summary>
    public void GoogleSheetResponse(SheetResponse response)
    {
        if (response.Query != SheetQuery.Table)
            return;
        List<SheetRow> rows = SheetRow.GetTableRows(response);
        if (response.TableName == SizesTable)
            clocheRawDataKeyPair = ReadSizes(rows);
        else
            clocheDataKeyPair = ReadLevels(rows);
    }

    private Dictionary<int, OrderManiaLevelData> ReadLevels(List<SheetRow> rows)
    {
        var levels = new Dictionary<int, OrderManiaLevelData>();
        foreach (SheetRow row in rows)
        {
            int number = row.Int("LevelNo");
            if (levels.Count == 0 || number != levels.Count)
            {
                if (number != levels.Count + 1)
                    throw row.Fault("LevelNo", levels.ContainsKey(number) ? $"the rows of level {number} are apart" : $"level {levels.Count + 1} is expected");
                levels[number] = new OrderManiaLevelData { version = clocheDataKeyPair.GetValueOrDefault(number)?.version ?? 0 };
            }
            OrderManiaLevelData level = levels[number];
            level.orderDataList.Add(new OrderData
            {
                orderItems = Items(row, "OrderItems"),
                currencyRewardDatas = Currencies(row, "CurrencyRewards"),
                itemRewardDatas = Items(row, "ItemRewards"),
            });
            if (level.orderDataList[^1].orderItems.Count == 0)
                throw row.Fault("OrderItems", "an order asks for at least one item");
            BaseReward[] chests = [.. (clocheDataKeyPair.GetValueOrDefault(number)?.levelRewards ?? []).OfType<ChestRewardData>()];
            level.levelRewards = [.. Currencies(row, "LevelCurrencyRewards"), .. chests, .. Items(row, "LevelItemRewards")];
        }
        return levels;
    }

    private static Dictionary<int, OrderManiaLevelRawData> ReadSizes(List<SheetRow> rows)
    {
        var sizes = new Dictionary<int, OrderManiaLevelRawData>();
        foreach (SheetRow row in rows)
        {
            var size = new OrderManiaLevelRawData { totalOrders = row.Int("Total Orders", least: 1), totalEnergy = row.Int("Total Energy", least: 0) };
            if (!sizes.TryAdd(row.Int("Level No", least: 1), size))
                throw row.Fault("Level No", $"level {row.Int("Level No")} has an earlier row");
        }
        return sizes;
    }

    /// <summary>"1-3-2$4-1-1": two of 1$3 and one of 4$1.</summary>
    private static List<ItemRewardData> Items(SheetRow row, string column) =>
        Entries(row, column, 3, parts => new ItemRewardData(row.Item(column, $"{parts[0]}${parts[1]}"), parts[2]));

    /// <summary>"1-20$3-5": 20 coins and 5 energy.</summary>
    private static List<CurrencyRewardData> Currencies(SheetRow row, string column) =>
        Entries(row, column, 2, parts => new CurrencyRewardData(parts[0], parts[1]));

    private static List<T> Entries<T>(SheetRow row, string column, int size, Func<int[], T> make) =>
        [.. row.Optional(column).Split('$', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(entry =>
            entry.Split('-') is { } parts && parts.Length == size && parts.All(part => int.TryParse(part, out int number) && number > 0)
                ? make(Array.ConvertAll(parts, int.Parse))
                : throw row.Fault(column, $"\"{entry}\" is no entry of {size} whole numbers above 0 joined by \"-\""))];

    private static void Overlay<T>(Dictionary<int, T> table, Dictionary<int, T>? rows)
    {
        foreach ((int level, T row) in rows ?? [])
            table[level] = row;
    }
}
