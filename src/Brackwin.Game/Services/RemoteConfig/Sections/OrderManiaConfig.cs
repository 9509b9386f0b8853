using Newtonsoft.Json;

namespace Brackwin.Game.Services;

/// <summary>Levels that take the place of those in the game's content.</summary>
public sealed class OrderManiaConfig : BaseConfig<OrderManiaConfigData>
{
    protected override OrderManiaConfigData Parse(string text, bool strictly = false) =>
        new(SectionText.ReadSavedNames<OrderManiaConfigPlayerData>(text, strictly));
}

public sealed class OrderManiaConfigData()
{
    public Dictionary<int, OrderManiaLevelData> orders = [];

    public OrderManiaConfigData(OrderManiaConfigPlayerData saved)
        : this() => orders = saved.orders.ToDictionary(level => level.Key, level => level.Value.GetOrderManiaLevelData());
}

/// <summary>The section as it is written, with every reward in its saved form.</summary>
public sealed class OrderManiaConfigPlayerData()
{
    public Dictionary<int, OrderManiaLevelPlayerData> orders = [];

    public OrderManiaConfigPlayerData(OrderManiaConfigData data)
        : this() => orders = data.orders.ToDictionary(level => level.Key, level => new OrderManiaLevelPlayerData(level.Value));
}

public sealed class OrderManiaLevelPlayerData()
{
    [JsonProperty("v")]
    public int version;

    [JsonProperty("odL")]
    public List<OrderData> orderDataList = [];

    [JsonProperty("lrL")]
    public List<RewardPlayerData> levelRewards = [];

    public OrderManiaLevelPlayerData(OrderManiaLevelData level)
        : this() =>
        (version, orderDataList, levelRewards) = (level.version, level.orderDataList, [.. level.levelRewards.Select(r => new RewardPlayerData(r))]);

    /// <summary>An empty reward is left out: there would be nothing to show or give.</summary>
    public OrderManiaLevelData GetOrderManiaLevelData() => new()
    {
        version = version,
        orderDataList = orderDataList,
        levelRewards = [.. levelRewards.Select(reward => reward.GetBaseReward()).OfType<BaseReward>()],
    };
}
