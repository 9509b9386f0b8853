using Newtonsoft.Json;

namespace Brackwin.Game.OrderSystem;

/// <summary>A board's saved progress through the running level.</summary>
public sealed class OrdersPlayerData
{
    [JsonProperty("fol")]
    public int FTUEOrderLevel;

    /// <summary>One flag for each of the level's own orders, then one for each dynamic order.</summary>
    [JsonProperty("osb")]
    public List<bool> ordersServedBools = [];

    [JsonProperty("do")]
    public List<OrderData> dynamicOrders = [];

    public void AddOrder() => ordersServedBools.Add(false);

    public void OnOrderServed(int index)
    {
        if (index >= 0 && index < ordersServedBools.Count)
            ordersServedBools[index] = true;
    }

    /// <summary>Leaves the dynamic orders to their owner.</summary>
    public void ClearOrders() => ordersServedBools.Clear();

    /// <summary>An order that has no flag counts as served.</summary>
    public bool IsOrderServed(int index) => index >= ordersServedBools.Count || ordersServedBools[index];

    public int GetCompletedOrdersCount() => ordersServedBools.Count(served => served);

    public int GetTotalOrdersCount() => ordersServedBools.Count;
}
