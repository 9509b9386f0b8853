using Newtonsoft.Json;

namespace Brackwin.Game.CoreGame;

/// <summary>The record of an item that draws from a bag without replacement.</summary>
public abstract class BagPlayerData : BaseItemPlayerData
{
    [JsonProperty("iddL", NullValueHandling = NullValueHandling.Ignore)]
    public List<ItemDropData> itemsDropData = [];

    public List<ItemId> GetItemsToSpawn() => itemsDropData.Flatten();

    public void DecreaseItemDropCount(ItemId itemId) => itemsDropData.TakeOne(itemId);

    /// <summary>Takes one item out; each one left in the bag is as likely as any other.</summary>
    public ItemId Draw()
    {
        ItemId drawn = Rng.Pick(GetItemsToSpawn());
        DecreaseItemDropCount(drawn);
        return drawn;
    }
}

public sealed class SimpleSourceItemPlayerData : BagPlayerData
{
    [JsonProperty("s")]
    public int stock;

    /// <summary>On the scale of <c>TimerUtility.GetTotalSeconds</c>.</summary>
    [JsonProperty("cdst")]
    public double coolDownStartTime;

    /// <summary>Taps that drop an item without using stock.</summary>
    [JsonProperty("et")]
    public int extraTaps;

    [JsonIgnore]
    public bool ExtraTapsAvailable => extraTaps > 0;
}

public sealed class CurrencyChestItemPlayerData : BagPlayerData;

public sealed class ItemsChestItemPlayerData : BagPlayerData
{
    [JsonProperty("cis")]
    public bool canItemSpawn;

    [JsonProperty("itr")]
    public bool isTimerRunning;

    [JsonProperty("cdet")]
    public DateTime cooldownEndTime;
}
