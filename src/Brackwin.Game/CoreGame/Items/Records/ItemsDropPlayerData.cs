using Newtonsoft.Json;

namespace Brackwin.Game.CoreGame;

public class ItemsDropPlayerData : BaseItemPlayerData
{
    [JsonProperty("itd", NullValueHandling = NullValueHandling.Ignore)]
    public List<ItemDropData> itemsToDrop = [];

    /// <summary>One id for each entry, whatever its count.</summary>
    public List<ItemId> GetItemsToSpawn() => [.. itemsToDrop.Select(entry => entry.itemId)];

    /// <summary>Every entry has the same chance, whatever its count.</summary>
    public ItemId PopRandomItem()
    {
        ItemId drawn = Rng.Pick(itemsToDrop).itemId;
        itemsToDrop.TakeOne(drawn);
        return drawn;
    }

    public bool LastItemRemain() => itemsToDrop is [{ dropCount: 1 }];
}

public sealed class RechargeableItemPlayerData : ItemsDropPlayerData
{
    [JsonProperty("trd")]
    public int totalRechargesDone;
}
