using Newtonsoft.Json;

namespace Brackwin.Game.OrderSystem;

public enum OrderType
{
    None,
    Dynamic,
    Static,
}

/// <summary>What a customer wants and pays. An order is known by this object's identity, so a level never lists one twice.</summary>
public sealed class OrderData
{
    [JsonProperty("ot")]
    public OrderType OrderType = OrderType.Static;

    [JsonProperty("oiL")]
    public List<ItemRewardData> orderItems = [];

    [JsonProperty("crdL")]
    public List<CurrencyRewardData> currencyRewardDatas = [];

    [JsonProperty("irdL")]
    public List<ItemRewardData> itemRewardDatas = [];

    /// <summary>A new list: the currencies, then the items.</summary>
    [JsonIgnore]
    public List<BaseReward> RewardDatas => [.. currencyRewardDatas, .. itemRewardDatas];

    /// <summary>An order that pays what its items are worth.</summary>
    public static OrderData PaidInCoins(IEnumerable<ItemRewardData> lines)
    {
        var order = new OrderData { orderItems = [.. lines] };
        order.currencyRewardDatas.Add(Utility.GetCurrencyReward(order));
        return order;
    }
}
